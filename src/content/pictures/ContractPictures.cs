using Tarrowind.Missions;

namespace Tarrowind.Content;

/// <summary>The pictures on the contracts' cards. Nothing is built or photographed until a card is first shown.</summary>
public static class ContractPictures
{
    const float Width = 160;
    const float Height = 100;

    /// <summary>
    /// A model of the job, standing at height 0 on a plot under a summer sky. A yaw of 0 looks at it along +z. A zoom
    /// above 1 moves in closer, which suits a long and low subject.
    /// </summary>
    public static Sprite Of(Template subject, float yaw = 215, float tilt = 18, float zoom = 1) =>
        Painter.Sprite(Width, Height, p => Paint(p, subject(), yaw, tilt, zoom), detail: 5);

    /// <summary>The mission sheet: each row shows the first contract of its kind that has a picture of its own.</summary>
    public static Sprite Sheet(List<ContractsMenuUI.MissionContractEntry> contracts) =>
        Painter.Sprite(1145, 1374, p => PaintSheet(p, contracts), detail: 1);

    static void Paint(Painter p, SceneObject subject, float yaw, float tilt, float zoom)
    {
        var bounds = MeshRenderer.BoundsOf(subject);
        var viewpoint = Viewpoint.CloseUp(subject, Width / Height, yaw, tilt, margin: 1 - 0.8f * zoom);
        var set = Parts.Showing("Set", Plot(bounds));
        set.AddChild(subject);

        p.Box(p.Area, Ink.Fade(Colour.Hex(0x6FB1E8), Colour.Hex(0xE4F2F8)));
        Cloud(p, new(24, 17), 1);
        Cloud(p, new(136, 26), 0.75f);
        p.Photo(set, viewpoint, p.Area);
    }

    /// <summary>Round, so that its far edge reads as a horizon from any side.</summary>
    static Mesh Plot(Bounds subject) =>
        MeshBuilder.Build(m =>
        {
            float reach = subject.Extents.OnMap().Length();
            var centre = subject.Centre.WithY(MathF.Min(0, subject.Min.Y) - 0.03f);
            float radius = MathF.Max(reach, subject.Size.Y) * 1.7f;
            m.Disc(centre, reach * 1.08f, Vector3.UnitY, Palette.Dirt, 40);
            m.Disc(centre - Vector3.UnitY * 0.05f, radius, Vector3.UnitY, Palette.Grass, 48);
        });

    static void Cloud(Painter p, Vector2 at, float scale)
    {
        using var here = p.At(at, scale: scale);
        p.Shape("M-15 4 A4 4 0 0 1 -11 -2 A7 7 0 0 1 2 -5 A5.5 5.5 0 0 1 11 -2 A3.5 3.5 0 0 1 14 4 Z", Colour.White);
    }

    static void PaintSheet(Painter p, List<ContractsMenuUI.MissionContractEntry> contracts)
    {
        foreach (var (row, (area, _)) in ContractsMenuUI.ArtworkRows.Index())
            if (contracts.Find(entry => entry.artworkRowIndex == row && entry.thumbnail is not null) is { } first)
                p.Picture(first.thumbnail!, area);
    }
}

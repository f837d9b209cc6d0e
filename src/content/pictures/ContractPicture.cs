namespace Tarrowind.Content;

/// <summary>A model of a job on a plot under a summer sky. Nothing is built or photographed until it is first shown.</summary>
/// <param name="subject">Stands at height 0.</param>
/// <param name="yaw">At 0 the subject is seen along +z.</param>
/// <param name="zoom">Above 1 moves in closer, which suits a long and low subject.</param>
public sealed class ContractPicture(Template subject, float yaw = 215, float tilt = 18, float zoom = 1)
{
    public const float Aspect = 1.6f;

    const float Height = 100;

    /// <summary>Just large enough for the contracts panel, which shows many at once.</summary>
    public Sprite Thumbnail => field ??= Painter.Sprite(Height * Aspect, Height, p => Paint(p, p.Area));

    public void Paint(Painter p, Rect area)
    {
        var model = subject();
        var viewpoint = Viewpoint.CloseUp(model, Aspect, yaw, tilt, margin: 1 - 0.8f * zoom);
        var set = Parts.Showing("Set", Plot(MeshRenderer.BoundsOf(model)));
        set.AddChild(model);

        p.Box(area, Ink.Fade(Colour.Hex(0x6FB1E8), Colour.Hex(0xE4F2F8)));
        using (p.At(area.Min, scale: area.Height / Height))
        {
            Cloud(p, new(24, 17), 1);
            Cloud(p, new(136, 26), 0.75f);
        }
        p.Photo(set, viewpoint, area);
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
}

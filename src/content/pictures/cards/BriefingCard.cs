using Tarrowind.Units;
using static Tarrowind.Content.CardArt;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>A machine that a job calls for.</summary>
/// <param name="VehicleName">One of <see cref="VehicleNames"/>.</param>
/// <param name="Task">A few words: "Digs the pit".</param>
/// <param name="IsOnSite">The site has one waiting, so the player need not bring it.</param>
public readonly record struct NeededMachine(string VehicleName, string Task, bool IsOnSite = false);

/// <summary>One thing to do. Plain text serves as a step without keys.</summary>
/// <param name="Keys">Legends of key caps, such as "Z X".</param>
public readonly record struct BriefingStep(string Text, string Keys = "")
{
    public const string Arrows = "Left Up Down Right";

    public static implicit operator BriefingStep(string text) => new(text);
}

/// <summary>The card that a site shows when its contract is taken: the job, its steps and the machines for it.</summary>
public static class BriefingCard
{
    const float PictureHeight = 300;
    const float KeyPitch = 27;

    /// <summary>There is room for six machines, and for six steps of about 100 characters, fewer beside keys.</summary>
    public static Sprite Of(
        string title,
        ContractPicture contractPicture,
        NeededMachine[] machines,
        BriefingStep[] steps
    ) => Card(title.ToUpperInvariant(), "CONTRACT BRIEFING", (p, body) =>
        {
            var top = body.Below(4) with { Height = PictureHeight };
            var picture = top with { Width = top.Height * ContractPicture.Aspect };
            using (p.Within(picture, 4))
                contractPicture.Paint(p, picture);
            PaintSteps(p, Rect.Between(new(picture.Max.X + 22, top.Y), top.Max), steps);

            var bottom = body.Below(top.Height + 14);
            p.Heading("MACHINES NEEDED", bottom.Min + new Vector2(0, 12));
            foreach (var (i, machine) in machines.Index())
                PaintMachine(p, bottom.Below(28).Column(i, Math.Max(2, machines.Length)), machine);
        });

    static void PaintSteps(Painter p, Rect area, BriefingStep[] steps)
    {
        p.Heading("WHAT TO DO", area.Min + new Vector2(0, 8));
        var list = area.Below(24);
        float pitch = MathF.Min(92, list.Height / steps.Length);
        var first = list.Min + new Vector2(16, pitch / 2);
        p.Line(SlateOutlineColor, 3, first, first + new Vector2(0, pitch * (steps.Length - 1)));
        foreach (var (i, step) in steps.Index())
        {
            var disc = first + new Vector2(0, pitch * i);
            p.Circle(disc, 16, AccentYellow);
            p.Text($"{i + 1}", disc, 19, DarkText, align: 0.5f);

            string[] keys = step.Keys.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float keysLeft = list.Max.X - keys.Length * KeyPitch;
            foreach (var (k, legend) in keys.Index())
                p.KeyCap(legend, new(keysLeft + k * KeyPitch, disc.Y), height: KeyPitch - 3);
            var words = Rect.Between(disc + new Vector2(28, -pitch / 2), new(keysLeft - 8, disc.Y + pitch / 2));
            p.Passage(step.Text, words, pitch < 55 ? 15 : 17);
        }
    }

    /// <summary>The words stand beside the picture where the tile is wide, and under it otherwise.</summary>
    static void PaintMachine(Painter p, Rect tile, NeededMachine machine)
    {
        p.Tile(tile);
        var inside = tile.Grown(-8);
        bool isWide = tile.Width > 400;
        var picture = isWide ? inside with { Width = inside.Width * 0.54f } : inside with { Height = 76 };
        p.MachinePicture(machine.VehicleName, picture);

        var words = isWide ? new Vector2(picture.Max.X + 14, inside.Y + 34) : new(inside.X + 2, inside.Y + 90);
        float room = inside.Max.X - words.X;
        float line = isWide ? 26 : 18;
        var (source, colour) = machine.IsOnSite ? ("WAITING ON SITE", SuccessGreen) : ("BRING YOUR OWN", AccentYellow);
        Write(0, machine.VehicleName, isWide ? 19 : 15, Colour.White, FontStyle.Bold);
        Write(1, machine.Task, isWide ? 15 : 13, NoteColor, FontStyle.Normal);
        Write(2, source, isWide ? 13 : 11, colour, FontStyle.Bold);

        void Write(int row, string text, float size, Colour ink, FontStyle style)
        {
            float fitted = MathF.Min(size, room / Painter.WidthOf(text, 1, style));
            p.Text(text, words + new Vector2(0, row * line), fitted, ink, style: style);
        }
    }
}

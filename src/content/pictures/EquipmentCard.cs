using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>One column of an equipment card: what to do, with what, and the keys for it.</summary>
public sealed record CardStep(string Heading, Template Subject, string Text)
{
    /// <summary>Rows of key caps, such as "Q E", each with what it does.</summary>
    public (string Keys, string Does)[] Keys { get; init; } = [];

    /// <summary>The heading from which the subject is photographed.</summary>
    public float Yaw { get; init; } = 235;
}

/// <summary>The card that opens when a contract is accepted, and says step by step what is to be done.</summary>
public static class EquipmentCard
{
    public static readonly (string, string) DrivingKeys = ("Up Down Left Right", "drive");

    const float Width = 960;
    const float Height = 520;
    const float HeaderHeight = 62;
    const float StripeHeight = 14;
    const float Margin = 16;
    const float PhotoHeight = 150;

    /// <summary>Has room for two to five steps.</summary>
    public static Sprite Of(string title, string subtitle, params CardStep[] steps) =>
        Painter.Sprite(Width, Height, p =>
        {
            p.Panel(p.Area, radius: 12, rimWidth: 4);
            using (p.Within(p.Area, radius: 12))
            {
                p.Box(new(0, 0, Width, HeaderHeight), AccentYellow);
                p.HazardStripes(new(0, Height - StripeHeight, Width, StripeHeight));
            }
            p.Text(title, new(24, HeaderHeight / 2), 28, DarkText);
            p.Text(subtitle, new(Width - 24, HeaderHeight / 2), 16, DarkText, align: 1);

            float pitch = (Width - Margin) / steps.Length;
            float height = Height - HeaderHeight - StripeHeight - 2 * Margin;
            for (int i = 0; i < steps.Length; i++)
                Column(p, new(Margin + i * pitch, HeaderHeight + Margin, pitch - Margin, height), i + 1, steps[i]);
        });

    static void Column(Painter p, Rect area, int number, CardStep step)
    {
        var photo = area with { Height = PhotoHeight };
        p.Box(area, SlateColor, radius: 8);
        using (p.Within(area, radius: 8))
            p.Box(photo, Ink.Fade(Colour.Hex(0x8FB8D8), Colour.Hex(0xD5E3EA)));
        Subject(p, photo.Grown(-8), step);

        var badge = area.Min + new Vector2(22);
        p.Circle(badge, 15, DarkText);
        p.Text($"{number}", badge, 19, AccentYellow, align: 0.5f);

        float left = area.X + 12;
        p.Text(step.Heading, new(left, photo.Max.Y + 22), 19, AccentYellow);
        p.Paragraph(step.Text, new(left, photo.Max.Y + 40), area.Width - 24, 15, Colour.White);
        for (int row = 0; row < step.Keys.Length; row++)
            KeyRow(p, new(left, area.Max.Y + 6 - 27 * (step.Keys.Length - row)), step.Keys[row]);
    }

    static void Subject(Painter p, Rect area, CardStep step)
    {
        var subject = step.Subject();
        p.Photo(
            subject,
            Viewpoint.Framing(MeshRenderer.BoundsOf(subject), area.Width / area.Height, step.Yaw, tilt: 20),
            area
        );
    }

    static void KeyRow(Painter p, Vector2 left, (string Keys, string Does) row)
    {
        foreach (string key in row.Keys.Split(' '))
            left.X = p.KeyCap(key, left) + 4;
        p.Text(row.Does, left + new Vector2(4, 0), 14, NoteColor, style: FontStyle.Normal);
    }
}

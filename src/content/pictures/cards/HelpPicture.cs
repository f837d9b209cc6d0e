/*
 * Paints the help card as two rows of tiles, lessons above and machines below. Card hands Paint
 * the area inside its frame once the picture is needed; Paint reads the two tables, splits each
 * row into equal columns and passes one tile with one record to PaintLesson or PaintMachine. The
 * tables hold words and keys while the painters use fixed offsets, so an entry that is too long
 * overruns its tile without an error.
 */
using Tarrowind.InputLayer;
using Tarrowind.Units;
using static Tarrowind.Content.CardArt;
using static Tarrowind.InputLayer.MachineKeys;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>The one page that teaches the game: taking work, driving, the camera, and every machine's keys.</summary>
public static class HelpPicture
{
    /// <summary>
    /// Holds the title strip and five tips: 31 + 5 * 38 = 221. A sixth would run into the machines,
    /// which get the rest of the body: 492 - 226 - 10 = 256.
    /// </summary>
    const float LessonsHeight = 226;
    const float TipHeight = 38;

    public static readonly Sprite Sprite = Card(
        "HOW TO PLAY",
        "TAKE A CONTRACT • BRING THE MACHINES • GET PAID",
        Paint
    );

    static Lesson[] Lessons =>
        [
            new(
                "RUN THE COMPANY",
                new(HelpSigns.HubButton, "Click MENU, at the bottom right, for contracts, the shop and your vehicles"),
                new(HelpSigns.Small(Glyphs.Clipboard), "ACCEPT a job under CONTRACTS, or click the sign over its site"),
                new(HelpSigns.Small(Glyphs.Digger), "Buy machines in the VEHICLE SHOP. They arrive at your depot"),
                new(HelpSigns.SiteArrow, "An arrow marks a job you have taken. Its panel shows the progress"),
                new(HelpSigns.Keys("Esc"), "Pause, save the game, change settings")
            ),
            new(
                "SELECT AND DRIVE",
                new(HelpSigns.Mouse(MouseButton.Left), "Click a machine to select it"),
                new(HelpSigns.Destination, "Click the ground to send it there"),
                new(
                    HelpSigns.Cluster("Up", "Left", "Down", "Right"),
                    "Or drive it yourself: trucks, loaders, roller and wheeled excavator"
                ),
                new(HelpSigns.Small(Glyphs.Truck), "OWNED VEHICLES finds any machine that you have bought"),
                new(HelpSigns.Stick, "WORK MODE gives on-screen sticks. DESELECT lets the machine go")
            ),
            new(
                "MOVE THE CAMERA",
                new(HelpSigns.Cluster("W", "A", "S", "D"), "Move the view. Hold Shift to go faster"),
                new(HelpSigns.Mouse(MouseButton.Left, isDragged: true), "Drag to move the view"),
                new(HelpSigns.Mouse(MouseButton.Right, isDragged: true), "Drag with the right button to turn it"),
                new(HelpSigns.Mouse(MouseButton.Middle), "Turn the wheel to zoom"),
                new(HelpSigns.Map, "With nothing selected, click the map to look at any part of town")
            ),
        ];

    /// <summary>
    /// A key pair shows its positive key first, so the words must name that direction first; the
    /// swing lists its keys singly to put the negative one first. A lone movement must name its
    /// type, since a bare new(...) would be matched to the params array itself and not compile.
    /// </summary>
    static Machine[] Machines =>
        [
            new(
                "EXCAVATORS",
                VehicleNames.Excavator,
                "To dig, curl the bucket inside the tape, open it, curl again.",
                new(Turret.Negative, Turret.Positive, "Swing left / right"),
                new(Boom, "Boom up / down"),
                new(Stick, "Stick in / out"),
                new(ExcavatorBucket, "Bucket curl / open")
            ),
            new(
                "LOADERS",
                VehicleNames.FullSizeLoader,
                "Scoop from a heap, carry the load and tip it into a truck.",
                new(Lift, "Arm up / down"),
                new(LoaderBucket, "Bucket curl / tip")
            ),
            new(
                "BULLDOZER",
                VehicleNames.Bulldozer,
                "Lower the blade, then click the ground ahead to push.",
                new Movement(Lift, "Blade up / down")
            ),
            new(
                "TELEHANDLER",
                VehicleNames.Telehandler,
                "Keys work only the machine that is selected.",
                new(TelehandlerBoom, "Boom up / down"),
                new(TelehandlerMiddle, "Middle section"),
                new(TelehandlerTip, "Tip section"),
                new(Forks, "Forks")
            ),
            new(
                "TOW TRUCK",
                VehicleNames.TowTruck,
                "Back up to the Big Trailer and click Hitch Trailer.",
                new Movement(Ramp, "Ramp up / down")
            ),
        ];

    static void Paint(Painter p, Rect body)
    {
        // Each property builds a new array whenever it is read, so one copy serves both the loop
        // and the column count.
        var (lessons, machines) = (Lessons, Machines);
        foreach (var (i, lesson) in lessons.Index())
            PaintLesson(p, body.Column(i, lessons.Length) with { Height = LessonsHeight }, lesson);
        foreach (var (i, machine) in machines.Index())
            PaintMachine(p, body.Below(LessonsHeight + Gap).Column(i, machines.Length), machine);
    }

    static void PaintLesson(Painter p, Rect tile, Lesson lesson)
    {
        p.Tile(tile);
        p.Heading(lesson.Title, tile.Min + new Vector2(12, 17));
        foreach (var (i, tip) in lesson.Tips.Index())
        {
            var row = tile.Below(31 + i * TipHeight) with { Height = TipHeight };
            // Signs draw around (0, 0), which this moves to their place in the row. The scope must
            // end before the text, whose area is in the card's units.
            using (p.At(new(row.X + 38, row.Centre.Y)))
                tip.Sign(p);
            // Two lines take 2 * 1.2 * 13.5 = 32.4 of the row's 38 units. A third would spill into
            // the neighbouring tips, as the text is not shrunk.
            p.Passage(tip.Text, row with { X = row.X + 74, Width = row.Width - 80 }, 13.5f);
        }
    }

    static void PaintMachine(Painter p, Rect tile, Machine machine)
    {
        p.Tile(tile);
        var inside = tile.Grown(-10);
        p.Heading(machine.Title, inside.Min + new Vector2(2, 7));
        p.MachinePicture(machine.VehicleName, inside.Below(20) with { Height = 76 });
        foreach (var (i, movement) in machine.Movements.Index())
        {
            // The fourth key cap ends at 115 + 75 + 11 = 201, just above the advice at 236 - 31 =
            // 205. A fifth would overlap it.
            var left = inside.Min + new Vector2(0, 115 + i * 25);
            // KeyCap returns its right edge, from which the next piece starts, so a wide legend
            // pushes the words right. They neither wrap nor shrink.
            left.X = p.KeyCap($"{movement.First}", left) + 3;
            left.X = p.KeyCap($"{movement.Second}", left) + 8;
            p.Text(movement.Text, left, 13.5f, Writing, style: FontStyle.Normal);
        }
        p.Paragraph(machine.Advice, new(inside.X, inside.Max.Y - 31), inside.Width, 12.5f, NoteColor);
    }

    sealed record Lesson(string Title, params Tip[] Tips);

    sealed record Tip(Action<Painter> Sign, string Text);

    sealed record Machine(string Title, string VehicleName, string Advice, params Movement[] Movements);

    sealed record Movement(Key First, Key Second, string Text)
    {
        public Movement(KeyPair keys, string text)
            : this(keys.Positive, keys.Negative, text) { }
    }
}

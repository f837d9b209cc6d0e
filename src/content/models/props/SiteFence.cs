using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A gap in the middle of one side of a fence, or some way to the right of it as seen from inside.</summary>
public readonly record struct Gate(Sides Side, float Width = 8, float Offset = 0);

/// <summary>Temporary fencing: framed panels on concrete feet, each with a banner in the firm's colour.</summary>
public static class SiteFence
{
    public const float PanelLength = 3.2f;
    public const float Height = 1.9f;

    static readonly (Sides Side, float Yaw)[] Compass =
    [
        (Sides.Front, 0),
        (Sides.Right, 90),
        (Sides.Back, 180),
        (Sides.Left, 270),
    ];

    /// <summary>One panel, centred along x.</summary>
    public static Prop Panel =>
        field ??= new("FencePanel", m => m.Fence(new(-PanelLength / 2, 0, 0), new(PanelLength / 2, 0, 0)));

    /// <summary>The straight runs that fence a rectangle, sized in x and z, and leave its gates open.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Runs(Vector3 centre, Vector2 size, params Gate[] gates)
    {
        foreach (var (side, yaw) in Compass)
        {
            var half = (side is Sides.Front or Sides.Back ? size : new(size.Y, size.X)) / 2;
            float start = -half.X;
            foreach (var gate in gates.Where(gate => gate.Side.HasFlag(side)).OrderBy(gate => gate.Offset))
            {
                if (gate.Offset - gate.Width / 2 > start)
                    yield return (Point(start), Point(gate.Offset - gate.Width / 2));
                start = gate.Offset + gate.Width / 2;
            }
            if (start < half.X)
                yield return (Point(start), Point(half.X));

            Vector3 Point(float along) => centre + Turn.Y(yaw).Apply(new(along, 0, half.Y));
        }
    }

    /// <summary>The box that a run fills, if it lies along x or z.</summary>
    public static Bounds BoundsOf(Vector3 from, Vector3 to) =>
        Bounds.Around(
            (from + to + Vector3.UnitY * Height) / 2,
            Vector3.Abs(to - from) + new Vector3(0.2f, Height, 0.2f)
        );

    extension(MeshBuilder m)
    {
        public void FenceAround(Vector3 centre, Vector2 size, Paint banner, params Gate[] gates)
        {
            foreach (var (from, to) in Runs(centre, size, gates))
                m.Fence(from, to, banner);
        }

        /// <summary>A straight run, its panels stretched a little to fit.</summary>
        public void Fence(Vector3 from, Vector3 to, Paint? banner = null)
        {
            float length = Vector3.Distance(from, to);
            int panels = Math.Max(1, Maths.RoundToInt(length / PanelLength));
            float pitch = length / panels;
            using var placement = m.At(from, Turn.Look(to - from));
            using (m.Piece(1))
                m.Pole(new(0, Height, 0), new(0, Height, length), Steel, radius: 0.04f);
            for (int i = 0; i <= panels; i++)
            {
                // The end posts stand just inside the run, so that two runs can meet at a corner.
                m.FencePost(Maths.Clamp(i * pitch, 0.15f, length - 0.15f));
                if (i < panels)
                    m.FenceSheet((i + 0.5f) * pitch, pitch - 0.2f, (banner ?? Blue).Shade(i % 2 == 0 ? 1 : 0.93f));
            }
        }

        void FencePost(float z)
        {
            m.Taper(new(0, 0, z), new(0.7f, 0.26f), new(0, 0.15f, z), new(0.55f, 0.18f), Concrete);
            using (m.Piece(0.7f))
                m.Pole(new(0, 0.1f, z), new(0, Height + 0.12f, z), Steel, radius: 0.06f);
        }

        void FenceSheet(float z, float width, Paint banner)
        {
            foreach (var facing in new[] { Vector3.UnitX, -Vector3.UnitX })
            {
                using (m.Piece(2))
                {
                    m.Panel(new(0, 0.7f, z), new(width, 1), facing, banner);
                    m.Panel(new(0, 1.29f, z), new(width, 0.18f), facing, White);
                }
                using (m.Piece(0.25f))
                    for (int wire = -1; wire <= 1; wire++)
                        m.Panel(new(0, 1.64f, z + wire * width / 4), new(0.035f, 0.52f), facing, Steel);
            }
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>Adds a fence around a rectangle as one mesh, with a collider along each run.</summary>
        public SceneObject AddFence(Vector3 centre, Vector2 size, Paint banner, params Gate[] gates)
        {
            var fence = parent.Part(
                "Fence",
                MeshBuilder.Build(m => m.FenceAround(default, size, banner, gates)),
                centre
            );
            foreach (var (from, to) in Runs(default, size, gates))
                fence.Add(new BoxCollider(BoundsOf(from, to)));
            return fence;
        }
    }
}

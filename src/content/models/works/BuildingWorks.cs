namespace Tarrowind.Content;

/// <summary>
/// A building as it goes up, cut into the pieces that appear one after another: walls in lifts with their openings left
/// free, then trusses, then tiles. Give it the same shells as the finished building.
/// </summary>
public sealed class BuildingWorks
{
    const float WallThickness = 0.32f;
    const float LiftHeight = 1.15f;
    const float BayWidth = 2.8f;
    const float OpeningWidth = 1.25f;
    const float TrussSpacing = 1.5f;
    const float JoistSpacing = 1;
    const float Eaves = 0.4f;

    readonly List<(float Height, Mesh Mesh)> walls = [];
    readonly List<Mesh> timbers = [];
    readonly List<Mesh> coverings = [];

    /// <summary>The volumes that have walls. The first is the main one, which gets the scaffold.</summary>
    public List<Shell> Shells { get; } = [];

    /// <summary>From the ground up, so that all the volumes rise together.</summary>
    public IEnumerable<Mesh> WallPieces => walls.OrderBy(piece => piece.Height).Select(piece => piece.Mesh);

    public IEnumerable<Mesh> RoofPieces => [.. timbers, .. coverings];

    /// <summary>Four walls with a window in every bay, a doorway in the front, and a deck for each upper storey.</summary>
    public BuildingWorks Walls(Shell shell, Paint paint, int storeys = 1)
    {
        Shells.Add(shell);
        int liftsPerStorey = Math.Max(3, Maths.RoundToInt(shell.Height / storeys / LiftHeight));
        float height = shell.Height / storeys / liftsPerStorey;
        for (int lift = 0; lift < storeys * liftsPerStorey; lift++)
        {
            var slice = shell.Slice(lift * height, height);
            int inStorey = lift % liftsPerStorey;
            if (lift > 0 && inStorey == 0)
                walls.Add((slice.Foot.Y, MeshBuilder.Build(m => Deck(m, slice))));

            bool hasWindows = inStorey > 0 && inStorey < liftsPerStorey - 1;
            AddLift(slice.Front, slice.Right, hasDoor: lift == 0);
            AddLift(slice.Back, slice.Left, hasDoor: false);

            void AddLift(Wall first, Wall second, bool hasDoor) =>
                walls.Add(
                    (
                        slice.Foot.Y,
                        MeshBuilder.Build(m =>
                        {
                            Lift(m, first, paint, hasWindows, hasDoor);
                            Lift(m, second, paint, hasWindows, hasDoor: false);
                        })
                    )
                );
        }
        return this;
    }

    /// <summary>Trusses along the ridge, the gable walls, and then each slope in two goes from the eaves up.</summary>
    public BuildingWorks GableRoof(Shell shell, float rise, Colourway colours)
    {
        var (x, z) = (shell.Width / 2, shell.Depth / 2);
        int gaps = Maths.CeilToInt(shell.Width / TrussSpacing);
        for (int i = 1; i < gaps; i++)
            timbers.Add(Atop(shell, m => m.Truss(new(shell.Width * i / gaps - x, 0, 0), shell.Depth - 0.2f, rise)));

        Vector2[] gable = [new(-z, 0), new(0, rise), new(z, 0)];
        timbers.Add(
            Atop(shell, m => m.Mirrored(() => m.Profile(gable, WallThickness, colours.Wall, x - WallThickness / 2)))
        );
        timbers.Add(Atop(shell, m => m.Timber(new(-x - 0.1f, rise - 0.05f, 0), new(x + 0.1f, rise - 0.05f, 0))));

        var eave = new Vector3(x + Eaves, 0.15f - Eaves * rise / z, z + Eaves);
        Cover(shell, colours.Roof, (180, eave, new(eave.X, rise + 0.15f, 0)), (0, eave, new(eave.X, rise + 0.15f, 0)));
        return this;
    }

    /// <summary>Hip rafters and common ones, and then the four slopes. The volume must be no deeper than it is wide.</summary>
    public BuildingWorks HipRoof(Shell shell, float rise, Colourway colours)
    {
        var corner = new Vector3(shell.Width / 2, 0, shell.Depth / 2);
        var peak = new Vector3(corner.X - corner.Z, rise - 0.25f, 0);
        timbers.Add(Atop(shell, m => m.Mirrored(() =>
                {
                    m.Timber(corner, peak);
                    m.Timber(corner with { Z = -corner.Z }, peak);
                    m.Timber(corner with { Z = 0 }, peak);
                })));
        int gaps = Maths.CeilToInt(2 * peak.X / TrussSpacing);
        for (int i = 0; i <= gaps; i++)
        {
            float x = gaps == 0 ? 0 : peak.X * (2f * i / gaps - 1);
            timbers.Add(Atop(shell, m => m.Truss(new(x, 0, 0), shell.Depth - 0.2f, rise - 0.15f)));
        }

        var eave = corner + new Vector3(Eaves, 0.1f, Eaves);
        var ridge = peak.WithY(rise + 0.1f);
        var (endEave, endRidge) = (new Vector3(eave.Z, eave.Y, eave.X), new Vector3(0, ridge.Y, ridge.X));
        Cover(
            shell,
            colours.Roof,
            (180, eave, ridge),
            (90, endEave, endRidge),
            (270, endEave, endRidge),
            (0, eave, ridge)
        );
        return this;
    }

    /// <summary>Joists let into the top of the walls, and then the given covering.</summary>
    public BuildingWorks FlatRoof(Shell shell, Action<MeshBuilder> covering)
    {
        int gaps = Maths.CeilToInt(shell.Width / JoistSpacing);
        for (int i = 1; i < gaps; i++)
        {
            var end = new Vector3(shell.Width * i / gaps - shell.Width / 2, -0.1f, shell.Depth / 2 - 0.1f);
            timbers.Add(Atop(shell, m => m.Timber(end, end with { Z = -end.Z }, depth: 0.26f)));
        }
        return RoofPiece(covering);
    }

    /// <summary>Any other piece of the roof, which comes after all that has been added so far.</summary>
    public BuildingWorks RoofPiece(Action<MeshBuilder> parts)
    {
        coverings.Add(MeshBuilder.Build(parts));
        return this;
    }

    void Cover(Shell shell, Paint paint, params (float Yaw, Vector3 Eave, Vector3 Ridge)[] slopes)
    {
        foreach (float start in (float[])[0, 0.5f])
        foreach (var (yaw, eave, ridge) in slopes)
            coverings.Add(Atop(shell, m =>
                {
                    using (m.At(Vector3.Zero, yaw))
                        Slope(m, Vector3.Lerp(eave, ridge, start), Vector3.Lerp(eave, ridge, start + 0.5f), paint);
                }));
    }

    /// <summary>Boarded underneath, since an unfinished roof is also seen from inside.</summary>
    static void Slope(MeshBuilder m, Vector3 low, Vector3 high, Paint paint)
    {
        m.RoofSlope(low, high, paint);
        m.Face(Palette.DarkTimber, low, low with { X = -low.X }, high with { X = -high.X }, high);
    }

    static Mesh Atop(Shell shell, Action<MeshBuilder> parts) =>
        MeshBuilder.Build(m =>
        {
            using (m.Atop(shell))
                parts(m);
        });

    static void Deck(MeshBuilder m, Shell storey)
    {
        var size = storey.Grown(-WallThickness / 2).Size;
        using var placement = m.At(storey.Foot, storey.Yaw);
        m.Block(new(0, -0.1f, 0), size.WithY(0.16f), Palette.Timber.Shade(0.8f));
        m.Slabs(Rect.Around(Vector2.Zero, size.OnMap()), Palette.Timber.Shade(0.9f), slab: 1.8f, layer: 3);
    }

    /// <summary>Each wall stops short of one corner, so that the four interlock without overlapping.</summary>
    static void Lift(MeshBuilder m, Wall wall, Paint paint, bool hasWindows, bool hasDoor)
    {
        using var placement = m.On(wall);
        using var whole = m.Piece(wall.Width);
        int bays = Math.Max(1, Maths.RoundToInt(wall.Width / BayWidth));
        float from = wall.Width / 2;
        for (int bay = 0; bay < bays; bay++)
            if (hasWindows || (hasDoor && bay == bays / 2))
            {
                Blockwork(m, from, wall.Bay(bay, bays) + OpeningWidth / 2, wall.Height, paint);
                from = wall.Bay(bay, bays) - OpeningWidth / 2;
            }
        Blockwork(m, from, WallThickness - wall.Width / 2, wall.Height, paint);
    }

    /// <summary>Two courses of slightly different tone, the lower of which has no top to show.</summary>
    static void Blockwork(MeshBuilder m, float from, float to, float height, Paint paint)
    {
        var foot = new Vector3((from + to) / 2, 0, -WallThickness / 2);
        var course = new Vector3(from - to, height / 2, WallThickness);
        m.Block(foot, course, paint.Shade(0.92f), without: Sides.Top);
        m.Block(foot.WithY(course.Y), course, paint);
    }
}

using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>
/// Shows the digs that come before a pit opens. Each one throws up clods and breaks the ground nearest to the bucket, so
/// that the last leaves the whole plot turned over.
/// </summary>
public sealed class Diggings(DigCountExcavation site, UnevenGround? relief) : Component
{
    const float EdgeMargin = 0.7f;
    const float Lift = 0.035f;
    const int OutlinePoints = 9;

    readonly List<Vector2> unbroken = [];
    readonly MeshBuilder broken = new();
    readonly Chance chance = new(seed: 1);
    MeshRenderer? ground;
    FlyingEarth earth = null!;
    Vector2 cell;

    /// <summary>Ground that stays over the pit after the last dig, and keeps its traces for as long.</summary>
    public MeshRenderer? Cover { get; set; }

    /// <summary>Adds the traces of a site's digs under an object that stands at the world's origin.</summary>
    public static Diggings Add(SceneObject parent, DigCountExcavation site, UnevenGround? relief = null) =>
        parent.AddChild("Diggings").Add(new Diggings(site, relief));

    protected override void FirstFrame()
    {
        if (site.DigArea is not { } area)
            return;

        Divide(area.OnMap.Grown(-EdgeMargin));
        earth = new(Owner);
        site.OnDig += bucket => Dig(bucket.WithY(area.Center.Y + Lift));
    }

    /// <summary>Into about as many square cells as there are digs to make.</summary>
    void Divide(Rect plot)
    {
        float side = MathF.Sqrt(plot.Width * plot.Height / Math.Max(1, site.DigsRequired));
        var counts = Vector2.Max(Vector2.One, Vector2.Round(plot.Size / side));
        cell = plot.Size / counts;
        for (int x = 0; x < counts.X; x++)
        for (int z = 0; z < counts.Y; z++)
            unbroken.Add(plot.Min + cell * new Vector2(x + 0.5f, z + 0.5f));
    }

    void Dig(Vector3 spot)
    {
        earth.Throw(spot, clods: 26, puffs: 3);
        if (site.DigsRequirementMet)
            Run(MakeWayForThePit());
        else if (unbroken.Count > 0)
            Break(unbroken.MinBy(centre => Vector2.Distance(centre, spot.OnMap())), spot.Y);
    }

    IEnumerable<Wait> MakeWayForThePit()
    {
        while (Cover is { IsEnabled: true })
            yield return Wait.NextFrame;
        ground?.IsEnabled = false;
    }

    /// <summary>Neighbouring patches overlap in one plane, which does not show because their paint is the same.</summary>
    void Break(Vector2 centre, float height)
    {
        unbroken.Remove(centre);
        if (relief is null)
            broken.Face(Palette.Soil, Outline(centre, height));
        else
            foreach (var facet in relief.FacetsNear(centre, 0.62f * cell.Length() / MathF.Sqrt(2), Lift))
                broken.Face(Palette.Soil, facet);
        for (int i = 0; i < 3; i++)
        {
            var radii = new Vector3(1, 0.55f, 1) * chance.Range(0.2f, 0.5f);
            var spot = centre + chance.InUnitDisc() * cell / 2;
            var clod = relief?.At(spot) ?? spot.AtHeight(height);
            broken.Lump(clod, radii, Palette.Soil.Shade(chance.Range(0.85f, 1.1f)), chance, isBuried: true);
        }

        var mesh = broken.ToMesh();
        (ground ??= Owner.Add(new MeshRenderer(mesh))).Mesh = mesh;
    }

    Vector3[] Outline(Vector2 centre, float height)
    {
        var outline = new Vector3[OutlinePoints];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = 360f * i / OutlinePoints;
            var reach = new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * cell * chance.Range(0.6f, 0.75f);
            outline[i] = (centre + reach).AtHeight(height);
        }
        return outline;
    }
}

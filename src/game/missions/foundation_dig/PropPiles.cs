using Tarrowind.ExcavatorDigging;

namespace Tarrowind.FoundationDigMission;

/// <summary>A heap that stands on the lawn as an object of its own.</summary>
public sealed class PropPile(SceneObject? prop)
{
    public SceneObject? Prop => prop;
    public float Volume { get; set; }
    public float Radius { get; set; }
}

/// <summary>The soil that is tipped beyond the ground that can be shaped: copies of one heap, scaled to what they hold.</summary>
public sealed class PropPiles(Template? pilePrefab, SceneObject site)
{
    readonly List<PropPile> piles = [];
    readonly Vector3? unitSize = pilePrefab?.Invoke().GetInChildren<MeshRenderer>()?.Mesh.Bounds.Size;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PropPile> All => piles;

    /// <summary>Of the cone that fills the heap's bounds.</summary>
    float UnitVolume => unitSize is { } size ? MathF.Max(MathF.PI / 12 * size.X * size.Y * size.Z, 0.01f) : 1;

    float UnitRadius => unitSize is { } size ? MathF.Max(size.X, size.Z) / 2 : 0.5f;

    /// <summary>Feeds the nearest pile whose rim is within a distance of the point, or else starts a new one there.</summary>
    public PropPile Grow(Vector3 groundPoint, float volume, float mergeDistance)
    {
        var pile = piles.Where(near => DistanceTo(near) <= near.Radius + mergeDistance).MinBy(DistanceTo)
            ?? Start(groundPoint);
        pile.Volume += volume;
        if (pile.Prop is { } prop)
        {
            float scale = MathF.Cbrt(pile.Volume / UnitVolume);
            (prop.LocalScale, pile.Radius) = (new(scale), scale * UnitRadius);
        }
        return pile;

        float DistanceTo(PropPile other) => Maths.FlatDistance(other.Prop!.Position, groundPoint);
    }

    PropPile Start(Vector3 groundPoint)
    {
        if (pilePrefab is null)
            return new(prop: null);

        var turn = Turn.Y(Chance.Shared.Range(0, 360));
        piles.Add(new(site.Spawn(() => pilePrefab().AsLooseSoil("FoundationDig_DumpedPile"), groundPoint, turn)));
        return piles[^1];
    }
}

namespace Tarrowind.Construction;

/// <summary>One spot of paving that breaks as a whole, with every tile that is stacked on it.</summary>
public sealed class CoverTile(SceneObject first, Vector3 center)
{
    public List<SceneObject> Tiles { get; } = [first];

    /// <summary>The middle of the first tile's top.</summary>
    public Vector3 Center => center;

    public bool Broken { get; set; }
    public SceneObject? Marker { get; set; }

    public void SetTilesActive(bool active) => Tiles.ForEach(tile => tile.IfAlive()?.SetActive(active));
}

/// <summary>The paving over a trench, measured once and sorted into the spots that a bucket has to break.</summary>
public sealed class PavedCover
{
    readonly List<CoverTile> spots = [];

    /// <param name="tiles">Unset entries are passed over.</param>
    /// <param name="stackTolerance">How near on the map a tile joins an earlier one. Without it, none does.</param>
    /// <param name="origin">Where the box lies if no tile has a mesh.</param>
    public PavedCover(IEnumerable<SceneObject?> tiles, float? stackTolerance, Vector3 origin)
    {
        var measured = Bounds.Empty;
        foreach (var tile in tiles.OfType<SceneObject>())
        {
            var box = tile.GetInChildren<MeshRenderer>(includeInactive: true)?.Bounds;
            measured = measured.Including(box ?? Bounds.Empty);

            if (
                spots.Find(spot => Maths.FlatDistance(spot.Tiles[0].Position, tile.Position) <= stackTolerance) is
                { } stack
            )
                stack.Tiles.Add(tile);
            else
                spots.Add(new(tile, box is { } own ? Footprint.Of(own).Center : tile.Position));
        }
        Bounds = measured.IsEmpty ? new(origin, origin) : measured;
    }

    public IReadOnlyList<CoverTile> Spots => spots;

    /// <summary>The box around every tile.</summary>
    public Bounds Bounds { get; }
}

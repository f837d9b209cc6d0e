/*
 * Lays the first house's slab as four tiles under one scaled root, then checks in the log that
 * they fit. ShowConcreteFloor hands its table to the base Spawn, which calls CreateRoot before it
 * places any row and Spawned after each tile. Spawned compares a tile with its expected size, and
 * LogCombinedBoundsVsFootprint compares the whole slab with the footprint. These checks only
 * report: they move and resize nothing.
 */
namespace Tarrowind.Construction;

/// <summary>The first house's slab: two square tiles and two long ones, squeezed to just cover the pit.</summary>
public sealed class ConcreteFloorStage() : SitePropSpawner("tiles", "floor01Prefab/floor02Prefab")
{
    /// <summary>
    /// In metres, for each axis by itself.
    /// </summary>
    const float SizeTolerance = 0.05f;

    /// <summary>The first house's build root, held here as a copy of its own.</summary>
    public static readonly Vector3 ManuallyTunedRootPosition = new(-9, -0.44f, 23);
    /// <summary>
    /// The size checks scale a tile along X and Z and compare it with world bounds, which works
    /// only while the root leaves those axes unturned.
    /// </summary>
    public static readonly Quaternion ManuallyTunedRootRotation = Quaternion.Identity;
    /// <summary>
    /// The tiles span 10 by 15 metres unscaled, so 8.5 by 13.05 here. Over a footprint of 7.5 by
    /// 12.5 that overhangs by 0.5 m to west and east and 0.275 m to south and north.
    /// </summary>
    public static readonly Vector3 ManuallyTunedRootScale = new(0.85f, 1, 0.87f);

    static readonly Vector2 Floor01NativeSize = new(5, 5);
    static readonly Vector2 Floor02NativeSize = new(10, 5);

    /// <summary>5 by 5 metres, reaching towards -x and +z from its pivot.</summary>
    public Template? floor01Prefab;

    /// <summary>The same, but 10 metres along x.</summary>
    public Template? floor02Prefab;

    public void ShowConcreteFloor()
    {
        // Read before Spawn, which only warns and returns when a slab already lies. Afterwards the
        // root is alive in both cases, and a repeated call would log the measurements again.
        bool isLaid = Root.IsAlive();
        Spawn(
            ManuallyTunedRootPosition,
            [
                new("floor01 SW", floor01Prefab, new(0, 0, -7.5f)),
                new("floor01 SE", floor01Prefab, new(5, 0, -7.5f)),
                new("floor02 NW", floor02Prefab, new(-5, 0, -2.5f), Yaw: 90),
                new("floor02 NE", floor02Prefab, new(0, 0, -2.5f), Yaw: 90),
            ]
        );
        if (isLaid || Root is not { } root)
            return;

        this.Note($"floor root holds {root.Children.Count} tiles at {root.Position}, scale {root.LocalScale}.");
        LogCombinedBoundsVsFootprint();
    }

    protected override string StandingWord => "shown";

    protected override SceneObject CreateRoot(Vector3 origin)
    {
        // The scale must be on the root before the tiles are placed, because Spawned measures each
        // of them in the world straight away.
        var root = base.CreateRoot(origin);
        (root.Rotation, root.LocalScale) = (ManuallyTunedRootRotation, ManuallyTunedRootScale);
        return root;
    }

    protected override void Spawned(SceneObject piece, SpawnRow row)
    {
        if (piece.GetInChildren<MeshRenderer>() is not { } tile)
        {
            this.Warn(
                $"{row.Label} '{piece.Name}' has no Renderer - cannot verify its actual world-space size/position."
            );
            return;
        }

        // An odd number of quarter turns lays a tile's length along the other axis.
        var native = row.Template == floor02Prefab ? Floor02NativeSize : Floor01NativeSize;
        bool isTurned = Maths.RoundToInt(row.Yaw / 90) % 2 != 0;
        // Turned first and scaled second, since the scale belongs to the root's axes. A long tile
        // at yaw 90 goes from (10, 5) to (5, 10) and then to (4.25, 8.7).
        var expected = (isTurned ? new Vector2(native.Y, native.X) : native) * ManuallyTunedRootScale.OnMap();
        var actual = tile.Bounds.Size.OnMap();
        this.Note($"{row.Label} '{piece.Name}' world size (X,Z)=({actual.X:F3}, {actual.Y:F3}), expected {expected}.");
        // One axis out of tolerance is enough. The tile stays where it is.
        if (Vector2.GreaterThanAny(Vector2.Abs(actual - expected), new(SizeTolerance)))
            Log.Error(
                $"{this.ClassName}: {row.Label} '{piece.Name}' size MISMATCH - expected world (X,Z)=({expected.X}, "
                    + $"{expected.Y}) (native size x ManuallyTunedRootScale) but actual bounds size is ({actual.X:F3}, "
                    + $"{actual.Y:F3}). This almost always means that floor01Prefab and floor02Prefab are swapped or "
                    + "point at the wrong tiles: mend those, not the root's scale."
            );
    }

    /// <summary>Measures the laid slab against the house's footprint: positive sides overhang it, negative ones fall short.</summary>
    void LogCombinedBoundsVsFootprint()
    {
        var slab = Bounds.Empty;
        foreach (var tile in Root!.GetAllInChildren<MeshRenderer>())
            slab = slab.Including(tile.Bounds);
        // Still empty when no tile was placed or none has a renderer, so there are no edges to
        // compare.
        if (slab.IsEmpty)
        {
            this.Warn($"no tile renderers found under '{Root.Name}' - cannot verify combined bounds.");
            return;
        }

        var house = DigAreaMarker.House;
        this.Note(
            $"combined tile bounds {slab.Min}..{slab.Max} against the footprint X {house.Center.X - house.HalfX}.."
                + $"{house.Center.X + house.HalfX}, Z {house.Center.Z - house.HalfZ}..{house.Center.Z + house.HalfZ} - "
                + $"West {house.Center.X - house.HalfX - slab.Min.X:F3}m, East {slab.Max.X - house.Center.X - house.HalfX:F3}m, "
                + $"South {house.Center.Z - house.HalfZ - slab.Min.Z:F3}m, North {slab.Max.Z - house.Center.Z - house.HalfZ:F3}m."
        );
    }
}

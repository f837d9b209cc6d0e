namespace Tarrowind.Construction;

/// <summary>The first house's slab: two square tiles and two long ones, squeezed to just cover the pit.</summary>
public sealed class ConcreteFloorStage() : SitePropSpawner("tiles", "floor01Prefab/floor02Prefab")
{
    const float SizeTolerance = 0.05f;

    public static readonly Vector3 ManuallyTunedRootScale = new(0.85f, 1, 0.87f);

    /// <summary>5 by 5 metres, reaching towards -x and +z from its pivot.</summary>
    public Template? floor01Prefab;

    /// <summary>The same, but 10 metres along x.</summary>
    public Template? floor02Prefab;

    public void ShowConcreteFloor() =>
        Spawn(
            DigAreaMarker.BuildRootWorldPosition,
            [
                new("floor01 SW", floor01Prefab, new(0, 0, -7.5f)),
                new("floor01 SE", floor01Prefab, new(5, 0, -7.5f)),
                new("floor02 NW", floor02Prefab, new(-5, 0, -2.5f), Yaw: 90),
                new("floor02 NE", floor02Prefab, new(0, 0, -2.5f), Yaw: 90),
            ]
        );

    protected override string StandingWord => "shown";

    protected override SceneObject CreateRoot(Vector3 origin)
    {
        var root = base.CreateRoot(origin);
        root.LocalScale = ManuallyTunedRootScale;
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

        // Only the long tiles are turned, which lays their length along z.
        var expected = new Vector2(5, row.Yaw == 0 ? 5 : 10) * ManuallyTunedRootScale.OnMap();
        var actual = tile.Bounds.Size.OnMap();
        if (Vector2.GreaterThanAny(Vector2.Abs(actual - expected), new(SizeTolerance)))
            Log.Error(
                $"{this.ClassName}: {row.Label} '{piece.Name}' size MISMATCH - expected world (X,Z)=({expected.X}, "
                    + $"{expected.Y}) (native size x ManuallyTunedRootScale) but actual bounds size is ({actual.X:F3}, "
                    + $"{actual.Y:F3}). This almost always means that floor01Prefab and floor02Prefab are swapped or "
                    + "point at the wrong tiles: mend those, not the root's scale."
            );
    }
}

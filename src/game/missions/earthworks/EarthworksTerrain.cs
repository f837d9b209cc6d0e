/*
 * Keeps a flat ground mesh and a root of scattered rubble aligned with the work area, and scales
 * the rubble by the share of work still undone. Created makes both objects and calls Frame, whose
 * first pass has no applied extents and therefore builds. Later frames move both, rebuild if the
 * area is resized or turned, and shrink the pieces when Fraction differs from lastAppliedFraction.
 * Build resets that value to 0, so the shrink check must come after it.
 */
using Tarrowind.Construction;

namespace Tarrowind.EarthworksMission;

/// <summary>Shows the work area as level ground under a scatter of rubble, which shrinks away as the work is done.</summary>
public sealed class EarthworksTerrain : Component
{
    const float NegligibleTurn = 0.01f;

    /// <summary>The square of a change of size too small to rebuild for.</summary>
    const float NegligibleResize = 1e-10f;

    public EarthworksProgress? earthworksProgress;

    /// <summary>An empty slot leaves its cells bare.</summary>
    public Template?[] rubblePrefabs = [];
    public float scatterSpacing = 2.5f;
    public float scatterJitter = 0.6f;
    public float scatterScaleVariance = 0.15f;
    public int rubbleScatterSeed = 12345;
    public Colour flatGroundColor = new(0.42f, 0.55f, 0.3f);
    public float groundHeightPadding = 0.02f;

    readonly List<(SceneObject Piece, Vector3 BaseScale)> rubbleInstances = [];
    MeshRenderer? flatGround;
    SceneObject rubbleRoot = null!;
    Vector2? lastAppliedHalfExtents;
    Quaternion lastAppliedRotation;
    float lastAppliedFraction;

    protected override void Created()
    {
        if (earthworksProgress?.WorkArea is null)
        {
            this.WarnUnassigned("earthworksProgress/WorkArea", "nothing to build");
            return;
        }
        if (rubblePrefabs.Length == 0)
            this.WarnUnassigned(
                nameof(rubblePrefabs),
                "the flat ground quad will still be built, but there will be no bumpy \"before\" visual to shrink away"
            );

        flatGround = Scene
            .Root.AddChild("EarthworksTerrain_FlatGround")
            .Add(
                new MeshRenderer(
                    new([], []),
                    PitMeshes.DirtMaterial(flatGroundColor) with
                    {
                        Name = "EarthworksTerrainFlatGroundMaterial",
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        rubbleRoot = Scene.Root.AddChild("EarthworksTerrain_Rubble");
        Frame();
    }

    protected override void Frame()
    {
        // Without a work area in Created, flatGround stays null and this component does nothing.
        if (flatGround is null || earthworksProgress?.WorkArea.IfAlive() is not { } area)
            return;

        var position = area.Position + Vector3.UnitY * groundHeightPadding;
        (flatGround.Owner.Position, flatGround.Owner.Rotation) = (position, area.Rotation);
        (rubbleRoot.Position, rubbleRoot.Rotation) = (position, area.Rotation);

        var halfExtents = earthworksProgress.WorkAreaHalfExtents;
        // A plain move needs no rebuild, as both objects have just followed the area. The resize
        // limit is a squared length, so 1e-10 stands for a change of 0.00001.
        if (
            lastAppliedHalfExtents is not { } built
            || (halfExtents - built).LengthSquared() >= NegligibleResize
            || Turn.Angle(area.Rotation, lastAppliedRotation) > NegligibleTurn
        )
            Build(halfExtents, area.Rotation);
        if (!Maths.Approximately(earthworksProgress.Fraction, lastAppliedFraction))
            Shrink(earthworksProgress.Fraction);
    }

    void Build(Vector2 halfExtents, Quaternion rotation)
    {
        // Fresh rubble stands at its full size, however far the work has come.
        (lastAppliedHalfExtents, lastAppliedRotation, lastAppliedFraction) = (halfExtents, rotation, 0);
        var ground = new MeshBuilder();
        PitMeshes.Level(ground, Rect.Between(-halfExtents, halfExtents), 0, PitMeshes.Earth);
        flatGround!.Mesh = ground.ToMesh().Named("EarthworksTerrainFlatGroundMesh");

        // A piece may have been destroyed elsewhere, so each is checked before it is destroyed
        // here.
        foreach (var (piece, _) in rubbleInstances)
            piece.IfAlive()?.Destroy();
        rubbleInstances.Clear();
        if (rubblePrefabs.Length > 0)
            Scatter(halfExtents);
        this.Note(
            $"'{Owner.Name}' (re)built flat ground + rubble scatter - halfExtents={halfExtents}, "
                + $"rubbleInstanceCount={rubbleInstances.Count}."
        );
    }

    void Scatter(Vector2 halfExtents)
    {
        // A fresh generator with the same seed repeats the layout on each rebuild of the same
        // size. The layout also depends on the order of the draws: changing it, or adding one,
        // moves the rubble.
        var chance = new Chance(rubbleScatterSeed);
        for (int column = 0; column < CellsAcross(halfExtents.X); column++)
        for (int row = 0; row < CellsAcross(halfExtents.Y); row++)
        {
            var spot = new Vector3(Jittered(column, halfExtents.X), 0, Jittered(row, halfExtents.Y));
            if (chance.Pick(rubblePrefabs) is not { } template)
                continue;

            var piece = rubbleRoot.Place(template, spot, yaw: chance.Range(0, 360));
            // Gives a factor from 0.85 to 1.15 at the default variance.
            piece.LocalScale *= 1 + scatterScaleVariance * chance.Range(-1, 1);
            // Shifts the piece so that its lowest point rests at the root's height. It must come
            // after the scaling, which changes the bounds.
            if (MeshRenderer.BoundsOf(piece) is { IsEmpty: false } bounds)
                piece.Position += Vector3.UnitY * (rubbleRoot.Position.Y - bounds.Min.Y);
            // Stores the varied scale, which Shrink uses as its starting point.
            rubbleInstances.Add((piece, piece.LocalScale));
        }

        // With a half extent of 6 and a spacing of 2.5, 12 / 2.5 = 4.8 gives 4 cells. Even a tiny
        // area gets one.
        int CellsAcross(float half) => Math.Max(1, Maths.FloorToInt(2 * half / MathF.Max(scatterSpacing, 0.1f)));

        // Cells are laid from the negative edge: at those sizes cell 0 centres on 1.25 - 6 = -4.75
        // and cell 3 on 2.75. The jitter then shifts each by up to 0.6, and the clamp keeps the
        // spot within the area.
        float Jittered(int cell, float half) =>
            Maths.Clamp((cell + 0.5f) * scatterSpacing - half + scatterJitter * chance.Range(-1, 1), -half, half);
    }

    void Shrink(float fraction)
    {
        lastAppliedFraction = fraction;
        // Scales from the stored size, not the current one, so repeated calls do not compound: a
        // fraction of 0.25 leaves 0.75 of the base scale.
        foreach (var (piece, baseScale) in rubbleInstances)
            piece.IfAlive()?.LocalScale = baseScale * (1 - fraction);
        // At 1 the pieces have no size left, so the whole root is switched off; a lower fraction
        // switches it on again.
        rubbleRoot.SetActive(fraction < 1);
    }
}

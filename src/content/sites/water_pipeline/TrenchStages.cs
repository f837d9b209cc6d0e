/*
 * Changes the look of the trench as the job goes on, and decides nothing about the job itself.
 * FirstFrame subscribes to the dig for puddles and flying earth, then starts Follow, a coroutine
 * that waits on the pipe swap and the backfill in a fixed order. Every stage puts its objects
 * under the owner and clears or stops them when the next begins, except the risen earth, which
 * stays. The backfill's dig and swap must be set before the first frame.
 */
using Tarrowind.Construction;
using Tarrowind.WaterPipelineMission;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>
/// What tells the trench's stages apart: the leak and its puddles, the clods of each dig, the fitters at the joints, the
/// bay for the truck and the earth that rises over the new main. Its object stands in the middle of the trench.
/// </summary>
public sealed class TrenchStages(WaterPipelineBackfillProgress backfill) : Component
{
    /// <summary>
    /// How far the trench's floor lies below the ground. The ground is at 0, so whatever stands on
    /// the floor has its foot at -Depth.
    /// </summary>
    const float Depth = 2;

    /// <summary>
    /// The top of the pipe: the axis at -1.15 plus the barrel's radius of 0.45 gives -0.7. At z -3
    /// it falls on the second pipe, whose middle is at -4.
    /// </summary>
    static readonly Vector3 Burst = new(0, WaterMain.AxisY + 0.45f, -3);
    static readonly Paint MuddyWater = Water.MixedWith(Soil, 0.3f);

    static readonly Prop Puddles = new("Puddles", m =>
    {
        m.Spill(Burst.WithY(0), new(4.2f, 6.5f), MuddyWater);
        m.Spill(new(0.4f, 0, 2.4f), new(2, 3), MuddyWater);
        m.Spill(new(-0.3f, 0, -8.2f), new(1.7f, 2.4f), MuddyWater);
    });

    /// <summary>
    /// Floats 0.04 above the floor, at -1.96, so that the two don't share a plane, and follows the
    /// burst along the trench.
    /// </summary>
    static readonly Prop Seepage = new("Seepage", m =>
        m.Panel(new(0, 0.04f - Depth, Burst.Z), new(2.58f, 7), Vector3.UnitY, MuddyWater)
    );

    static readonly Prop LooseEarth = new("LooseEarth", m =>
    {
        // A fixed seed gives the same clods on every run.
        var chance = new Chance(seed: 7);
        m.Panel(default, new(2.6f, 20), Vector3.UnitY, Soil);
        // Lays 29 lumps, the last near z 9. They are 0.65 apart with a radius of 0.8 along the
        // trench, so they overlap into one ridge. Sideways they reach 0.5 + 0.75 = 1.25 from the
        // middle at most.
        for (float z = -9.2f; z < 9.5f; z += 0.65f)
        {
            var radii = new Vector3(0.75f, chance.Range(0.15f, 0.35f), 0.8f);
            m.Lump(new(chance.Range(-0.5f, 0.5f), 0, z), radii, Soil.Shade(chance.Range(0.9f, 1.1f)), chance, true);
        }
    });

    /// <summary>
    /// Shared by the painted lines and the parking marker, which have to cover the same ground. X
    /// runs along x and Y along z.
    /// </summary>
    static readonly Vector2 BaySize = new(7.4f, 3.4f);
    static readonly Paint BayPaint = Green.Shade(1.3f);

    /// <summary>Lines and letters painted on the dirt where the truck backs up to tip, read from the gate.</summary>
    static readonly Prop BayMarkings = new("BayMarkings", m =>
    {
        var bay = Rect.Around(Vector2.Zero, BaySize);
        // Just above the marker's own padding of 0.06, so that the paint shows over its tint.
        using var lifted = m.At(Vector3.UnitY * 0.07f);
        m.Outline(bay, BayPaint, layer: 1, width: 0.22f);
        foreach (int end in (int[])[-1, 1])
            for (int i = 0; i < 2; i++)
            {
                // With half a width of 3.7, the strokes start 3.25 and 2.75 from the middle,
                // mirrored by the sign of the end, and lean 0.6 inwards.
                float x = end * (BaySize.X / 2 - 0.45f - 0.5f * i);
                var from = new Vector3(x, Surfaces.Layer, -BaySize.Y / 2 + 0.4f);
                var to = new Vector3(x - end * 0.6f, Surfaces.Layer, BaySize.Y / 2 - 0.4f);
                // Not mirrored with the end, so the corners run in the same turning order at both
                // ends and the strokes face the same way.
                var across = new Vector3(0.09f, 0, 0);
                m.Face(BayPaint, from - across, to - across, to + across, from + across);
            }
        using (m.At(Vector3.UnitY * 2 * Surfaces.Layer, Turn.Euler(-90, 180, 0)))
            m.Letters("TIP", Vector3.Zero, height: 1.1f, BayPaint);
    });

    protected override void FirstFrame()
    {
        var puddles = Owner.Place(Puddles);
        var earth = new FlyingEarth(Owner);
        // Runs on every dig, though the puddles are gone after the first. The bucket's height is
        // replaced by the owner's, so the clods fly from ground level however deep it digs.
        backfill.excavationDig!.OnDig += bucket =>
        {
            puddles.SetActive(false);
            earth.Throw(bucket.WithY(Owner.Position.Y), clods: 26, puffs: 3);
        };
        Run(Follow(backfill.pipeSwapProgress!));
    }

    /// <summary>
    /// At 130 drops a second, each living 1.5 seconds, about 195 are in the air at once. They stay
    /// nearly opaque for 70% of their life and then fade, so none vanishes abruptly.
    /// </summary>
    static ParticleSystem Leak() =>
        new()
        {
            rate = 130,
            lifetime = 1.5f,
            speed = new(6.2f, 8.2f),
            size = new(0.07f, 0.2f),
            startAngle = new(0, 360),
            gravityModifier = 1,
            startColour = new(Colour.White, Water.Colour.Shade(1.3f)),
            alphaOverLife = new((0, 0.9f), (0.7f, 0.75f), (1, 0)),
            shape = new ConeEmitter(Angle: 5, Radius: 0.06f),
        };

    IEnumerable<Wait> Follow(WaterPipelinePipeSwapProgress swap)
    {
        // A turn of -90 would point the jet straight up; -88 leaves it leaning slightly along the
        // trench.
        var leak = Owner.AddChild("Leak", Burst, Turn.X(-88)).Add(Leak());
        var seepage = Owner.Place(Seepage);
        leak.Play();

        yield return Wait.Until(() => swap.PipeSwapStarted);
        // The leak is stopped and not destroyed, so drops already in the air can finish their
        // fall.
        leak.StopEmitting();
        seepage.Destroy();
        var fitters = AddFitters();

        yield return Wait.Until(() => swap.PipeSwapComplete);
        fitters.Destroy();
        var bay = Owner
            .AddChild("TippingBay", WaterPipelineSite.TippingBay)
            .Add(
                new WaterPipelineParkingSpotMarker
                {
                    size = BaySize,
                    groundHeightPadding = 0.06f,
                    markerColor = BayPaint.Colour.WithAlpha(0.22f),
                }
            );
        var markings = bay.Owner.Place(BayMarkings);
        bay.Show();

        yield return Wait.Until(() => backfill.BackfillStarted);
        bay.Hide();
        markings.Destroy();
        var earth = Owner.Place(LooseEarth);
        while (!backfill.BackfillComplete)
        {
            // Percent runs from 0 to 100. The earth starts at -1.98, just over the floor, passes
            // -1.015 at half way and tends to -0.05, a little under the ground.
            earth.LocalPosition = Vector3.UnitY * Maths.Lerp(0.02f - Depth, -0.05f, backfill.BackfillPercent / 100);
            yield return Wait.NextFrame;
        }
    }

    SceneObject AddFitters()
    {
        // Half numbers fall on the joints between pipes: 0.5 gives z -6 and 2.5 gives z 2. The two
        // fitters face each other's side across the main.
        var fitters = Owner.AddCrew(
            "Fitters",
            (Figures.HighVisWorker, new(-1, -Depth, WaterMain.PlaceOf(0.5f)), 90),
            (Figures.MaleWorker, new(1, -Depth, WaterMain.PlaceOf(2.5f)), -90)
        );
        // Has to come before the ladder is placed, because the ladder becomes a child too and the
        // loop looks for a hand on every child.
        foreach (var fitter in fitters.Children)
            WeldingSparks.Attach(fitter.Find(WeldingSparks.HandBone)!);
        fitters.Place(SiteProps.Ladder, new(0.95f, -Depth, 9.2f));
        return fitters;
    }
}

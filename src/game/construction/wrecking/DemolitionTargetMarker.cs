/*
 * Sizes a ring to the object it sits on, once, when it is created, and from then on changes only
 * the ring's tint to make it pulse.
 */
namespace Tarrowind.DemolitionMission;

/// <summary>A pulsing ring about something that a bucket is to knock out.</summary>
public sealed class DemolitionTargetMarker : Component
{
    const float SmallestModel = 0.01f;

    public Colour ringColor = new(1, 0.85f, 0.1f);
    public float groundYOffset;
    public float ringHeightPadding = 0.03f;

    /// <summary>As a fraction of the outer radius.</summary>
    public float ringThickness = 0.15f;
    public int ringSegments = 48;
    public float ringRadiusMultiplier = 1.2f;
    public float defaultRingRadius = 1;
    public float pulsePeriod = 1.2f;
    public Vector2 brightnessRange = new(0.4f, 1);

    MeshRenderer ring = null!;

    protected override void Created()
    {
        // Measured before the ring is added as a child, so that the ring is not counted in the
        // model's size.
        float radius = MeasureRadius();
        var mesh = GroundRing.Mesh(radius, radius * (1 - ringThickness), ringSegments);
        ring = Owner
            .AddChild("TargetMarkerRing", Vector3.UnitY * (groundYOffset + ringHeightPadding))
            .Add(GroundRing.Renderer(mesh.Named("DemolitionTargetMarkerRingMesh"), ringColor));
        ring.Material = ring.Material with { Name = "DemolitionTargetMarkerMaterial" };
    }

    protected override void Frame()
    {
        // A triangle wave from 0 to 1 and back. With a period of 1.2 it is 0 at 0 seconds, 1 at
        // 0.6 and 0 again at 1.2.
        float wave = 1 - MathF.Abs(Maths.Repeat(2 * Clock.Time / pulsePeriod, 2) - 1);
        ring.Tint = Colour.White.Shade(Maths.Lerp(brightnessRange.X, brightnessRange.Y, wave));
    }

    float MeasureRadius()
    {
        var model = MeshRenderer.BoundsOf(Owner);
        // Half the longer horizontal side: a model 2 by 3 gives 1.5, and a ring of radius 1.8 at
        // the default multiplier.
        float reach = model.IsEmpty ? 0 : MathF.Max(model.Extents.X, model.Extents.Z);
        return reach > SmallestModel ? reach * ringRadiusMultiplier : defaultRingRadius;
    }
}

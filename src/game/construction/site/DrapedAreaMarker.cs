/*
 * Chooses the tape's rectangle in Measure and its shape in CreateMarker. If the ground piece has a
 * collider, rays cast down on it give the height of each mesh point; otherwise the base class lays
 * its own tape.
 */
namespace Tarrowind.Construction;

/// <summary>Tape that takes its rectangle from the site's ground piece and follows that piece's surface.</summary>
public abstract class DrapedAreaMarker(Vector3 center, Vector2 size) : FootprintAreaMarker(center, size)
{
    const float FinestSpacing = 0.1f;
    const int ProbeAttempts = 4;
    const float ProbeNudge = 0.02f;
    const float ProbeHeadroom = 5;
    const float ProbeLength = 20;

    public bool matchGroundReferenceFootprint = true;
    public bool followGroundSurface = true;
    public float surfaceSampleSpacing = 0.5f;

    protected override Footprint Measure() =>
        matchGroundReferenceFootprint && groundReference is not null
            ? Footprint.Of(groundReference.Bounds)
            : base.Measure();

    protected override void CreateMarker()
    {
        // The root lies at height 0 because the mesh already carries world heights, which a raised
        // root would add a second time.
        if (followGroundSurface && groundReference?.Owner.Get<Collider>() is { } surface)
            LayAt(Center.WithY(0), DrapedOver(surface));
        else
            base.CreateMarker();
    }

    /// <summary>
    /// The lower limit on spacing keeps a setting of zero from dividing by zero. A 6 m side at 0.5
    /// gets 12 segments.
    /// </summary>
    Mesh DrapedOver(Collider surface) =>
        CautionTape.BuildDrapedFrameMesh(
            HalfX,
            HalfZ,
            borderThickness,
            stripeWorldSize,
            MathF.Max(surfaceSampleSpacing, FinestSpacing),
            offset => SurfaceY(surface, Center.OnMap() + offset) + groundHeightPadding
        );

    /// <summary>A ray along the very edge may slip past, so each retry starts a little further in.</summary>
    float SurfaceY(Collider surface, Vector2 point)
    {
        var bounds = surface.Bounds;
        // Each axis takes the sign that leads to the centre: a point on the west edge moves by
        // +0.02 in x. The first try is unmoved and the fourth lies 0.06 further in.
        var inwards = Vector2.CopySign(new(ProbeNudge), bounds.Centre.OnMap() - point);
        for (int attempt = 0; attempt < ProbeAttempts; attempt++)
        {
            // Starting 5 above the collider's top, a ray of 20 reaches 15 below it.
            var start = (point + attempt * inwards).AtHeight(bounds.Max.Y + ProbeHeadroom);
            if (surface.Raycast(new(start, -Vector3.UnitY), ProbeLength) is { } hit)
                return hit.Point.Y;
        }
        return GroundWorldY;
    }
}

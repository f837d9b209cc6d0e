/*
 * Supplies the marker's base class with the work area and its size, read from the earthworks
 * progress at each call. HalfExtents needs earthworksProgress to be set, whereas Area tolerates
 * null.
 */
using Tarrowind.Construction;

namespace Tarrowind.EarthworksMission;

/// <summary>The tape around the ground that is to be levelled.</summary>
public sealed class EarthworksAreaMarker : FollowingAreaMarker
{
    public EarthworksProgress? earthworksProgress;

    protected override SceneObject? Area => earthworksProgress?.WorkArea;
    protected override Vector2 HalfExtents => earthworksProgress!.WorkAreaHalfExtents;

    protected override void WarnWithoutArea() =>
        WarnWithoutArea(earthworksProgress, nameof(earthworksProgress), nameof(earthworksProgress.WorkArea));
}

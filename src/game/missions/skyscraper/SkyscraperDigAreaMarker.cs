using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>The tape around a high-rise's plot, and the place that the rest of its groundwork goes by.</summary>
public sealed class SkyscraperDigAreaMarker : BuildRootAreaMarker
{
    public const float HalfX = 8;
    public const float HalfZ = 7.75f;

    public static readonly Vector3 DefaultBuildRootWorldPosition = new(239.299f, 0.418f, -271.676f);

    public Vector3 buildRootWorldPosition = DefaultBuildRootWorldPosition;

    public Vector3 BuildRootWorldPosition => buildRootWorldPosition;
    public override Footprint Footprint => FootprintAt(buildRootWorldPosition);

    public static Footprint FootprintAt(Vector3 root) => new(root, HalfX, HalfZ);

    /// <summary>A marker's root, or the default site's when there is no marker.</summary>
    public static Vector3 RootOf(SkyscraperDigAreaMarker? marker) =>
        marker?.buildRootWorldPosition ?? DefaultBuildRootWorldPosition;
}

/// <summary>A high-rise's pit, which stays open under the building.</summary>
public sealed class SkyscraperExcavationPit() : ProceduralPit(depth: 8)
{
    public SkyscraperDigAreaMarker? digAreaMarker;

    public Vector3 BuildRootWorldPosition =>
        SkyscraperDigAreaMarker.RootOf(digAreaMarker ??= Owner.Get<SkyscraperDigAreaMarker>());

    protected override void Created()
    {
        var rim = SkyscraperDigAreaMarker.FootprintAt(BuildRootWorldPosition).OnOwnGround(this);
        Dig(rim);
        NoteBuilt(rim);
    }

    protected override void ReportNothingToPour() =>
        this.Warn(
            $"ShowPoured() called on '{Owner.Name}' but the pit floor renderer doesn't exist - was CreatePit() ever run?"
        );
}

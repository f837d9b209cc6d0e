using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>What stands in the first house's pit while the steel is fixed.</summary>
public static class HousePit
{
    const float CageHeight = 2.6f;

    /// <summary>The rules set crew and props down this far above the floor.</summary>
    const float SpawnLift = 0.2f;

    public static readonly FittedPiece CornerCage = new("CornerPillar", (m, _) => m.RebarCage(default, CageHeight));

    /// <summary>Each of the two brings the mat for its half of the floor.</summary>
    public static readonly FittedPiece CentreCage = new("CentrePillar", (m, pivot) =>
    {
        m.RebarCage(default, CageHeight, width: 0.6f);
        var half = new Vector2(DigAreaMarker.FootprintX - 0.6f, DigAreaMarker.House.HalfZ - 0.25f);
        m.RebarMat(Rect.Around(new(0, MathF.CopySign(half.Y / 2, pivot.Z) - pivot.Z), half), floor: 0);
    });

    public static SceneObject Welder() => ArcFlash.GiveTo(OnTheFloor(Figures.HighVisWorker));

    /// <summary>Turned to lean on the west wall.</summary>
    public static SceneObject Ladder() => OnTheFloor(SiteProps.Ladder, yaw: 90);

    public static SceneObject Pipe() => OnTheFloor(SiteProps.Pipe);

    static SceneObject OnTheFloor(Template template, float yaw = 0) =>
        Parts.Shifted(template, -Vector3.UnitY * SpawnLift, yaw)();
}

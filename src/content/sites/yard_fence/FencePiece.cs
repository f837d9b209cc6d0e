using Tarrowind.YardFenceMission;

namespace Tarrowind.Content;

/// <summary>
/// One of the pieces that the installer stretches along the trench. Rather than be stretched, it fills its length of the
/// trench and raises the bays that stand there, so that all pickets are alike and the corners meet.
/// </summary>
public sealed class FencePiece : Component
{
    const float SecondsBetweenPieces = 0.1f;

    /// <summary>The filled ground laps over the lawn on either side.</summary>
    const float Lap = 0.08f;

    public static SceneObject Build() => new SceneObject("FencePiece").Add(new FencePiece()).Owner;

    protected override void FirstFrame()
    {
        var installer = Owner.GetInParents<YardFenceInstaller>()!;
        var yard = installer.Owner;
        var reach = Vector3.UnitX * installer.basePieceLength / 2;
        var line = Areas.Joining(InYard(-reach), InYard(reach));

        var model = new Building((m, piece) => Arrange(m, piece, line)).Build($"{Owner.Name}_Bays");
        model.Add(new RiseIntoPlace(Owner.SiblingIndex * SecondsBetweenPieces));
        yard.AddChild(model);

        Vector2 InYard(Vector3 local) => yard.InverseTransformPoint(Owner.TransformPoint(local)).OnMap();
    }

    /// <param name="line">A rectangle without width, along the middle of the trench.</param>
    static void Arrange(MeshBuilder m, Building piece, Rect line)
    {
        const float HalfWidth = YardPlan.TrenchWidth / 2 + Lap;
        var filled = line.Grown(HalfWidth).Intersection(YardPlan.Edge.Grown(HalfWidth));
        m.Land(filled, Palette.Soil.Shade(0.92f), Surfaces.Layer);

        var stretch = line.Grown(0.001f);
        foreach (var (from, to) in PicketFence.Bays)
            if (stretch.Contains((from + to).OnMap() / 2))
            {
                PicketFence.Bay(m, from, to);
                piece.SolidBox(SiteFence.BoundsOf(from, to));
            }

        if (!stretch.Contains(YardPlan.Crossing.Centre))
            return;

        m.Patch(YardPlan.Crossing, YardPlan.Gravel);
        using (m.At(YardPlan.Crossing.Centre.AtHeight(0)))
            PicketFence.Gateway(m);
    }
}

/*
 * Hangs a spiky, unlit star from a welder's hand and makes it flicker. GiveTo adds the child
 * object with its renderer and this component; Frame then turns and rescales that child at
 * intervals. The mesh and material are shared, so only the transform differs between welders.
 */
using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>The star of light at the tip of a welder's torch. It can be seen from much further off than the sparks.</summary>
public sealed class ArcFlash : Component
{
    static readonly Vector3 TorchTip = new(0, -0.34f, 0.09f);
    static readonly Material Glare = Material.Unlit(new(0.82f, 0.94f, 1));

    static readonly Mesh Star = MeshBuilder.Build(m =>
    {
        var chance = new Chance(seed: 4);
        using var whole = m.Piece(2);
        for (int ray = 0; ray < 12; ray++)
            m.Cone(
                Vector3.Zero,
                chance.OnUnitSphere() * chance.Range(0.2f, 0.42f),
                0.05f,
                0,
                Colour.White,
                3,
                Caps.None
            );
    });

    IntervalTimer flicker;

    public static SceneObject GiveTo(SceneObject welder)
    {
        // The welder must already have this bone, which carries the star along with the hand.
        var flash = welder.Find(WeldingSparks.HandBone)!.AddChild("ArcFlash", TorchTip);
        flash.Add(new MeshRenderer(Star, Glare) { CastsShadows = false });
        flash.Add(new ArcFlash());
        return welder;
    }

    protected override void Frame()
    {
        // Until the timer is due, the star keeps its last pose.
        if (!flicker.IsDue(0.07f))
            return;

        Owner.LocalRotation = Turn.Look(Chance.Shared.OnUnitSphere());
        Owner.LocalScale = new(Chance.Shared.Range(0.45f, 1.1f));
    }
}

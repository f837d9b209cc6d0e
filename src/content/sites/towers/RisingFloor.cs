using Tarrowind.Construction;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Content;

/// <summary>
/// The decoration of the floor being built. It puts the frame up a member at a time, decks it and spreads the pour; when
/// it is taken away, the frame takes its place as one mesh.
/// </summary>
public sealed class RisingFloor(SkyscraperFloorsProgress floors, TowerFrame frame, MeshRenderer wholeFrame) : Component
{
    /// <summary>How far into a floor's work the deck is complete, so that its crew is seen for a while before the pour.</summary>
    const float DeckedAtPercent = 85;

    SceneObject pieces = null!;
    SceneObject deckGang = null!;
    SceneObject boom = null!;
    SceneObject concrete = null!;
    SceneObject outflow = null!;

    /// <summary>Builds whichever floor the site has come to, turned as far as the plan has twisted by then.</summary>
    public static SceneObject Build(SkyscraperFloorsProgress floors, TowerFrame frame)
    {
        var turn = Turn.Y(frame.Plan.Twist * frame.Height * floors.CurrentFloorIndex);
        var floor = new SceneObject("Floor");
        floor.Part("Slab", frame.Slab, rotation: turn);
        var whole = floor.Part("Frame", frame.Whole, rotation: turn).Get<MeshRenderer>()!;
        whole.IsEnabled = false;

        var decoration = floor.Part(SkyscraperFloorsProgress.DecorationName, frame.Fittings, rotation: turn);
        decoration.Add(new RisingFloor(floors, frame, whole)).Furnish();
        return floor;
    }

    protected override void Frame()
    {
        float work = floors.CurrentFloorWorkPercent;
        pieces.ShowFirstChildren(1 + (int)(work / DeckedAtPercent * (pieces.Children.Count - 1)));
        deckGang.SetActive(work > DeckedAtPercent + 1);

        float poured = floors.CurrentFloorPourPercent / 100;
        float spread = Maths.Lerp(TowerFrame.CoreScale, 1, poured);
        concrete.SetActive(poured > 0);
        concrete.LocalScale = new(spread, 1, spread);
        boom.LocalRotation = Turn.Y(150 + 360 * poured);
        outflow.SetActive(floors.IsPouring);
    }

    protected override void Destroyed() => wholeFrame.IsEnabled = true;

    void Furnish()
    {
        pieces = Owner.AddRisingPieces("Pieces", [.. frame.Members, .. frame.Decking]);
        pieces.ShowFirstChildren(0);
        Owner.AddCrew(
            "Erectors",
            Round(Welder, heading: 140, TowerFrame.SlabTop),
            Round(Figures.Signaller, heading: 215, TowerFrame.SlabTop),
            Round(Figures.MaleWorker, heading: 320, TowerFrame.SlabTop),
            Round(Welder, heading: 50, TowerFrame.SlabTop)
        );
        deckGang = Owner
            .AddCrew(
                "DeckGang",
                Round(Figures.Labourer, heading: 175, frame.Deck),
                Round(Figures.HighVisWorker, heading: 265, frame.Deck),
                Round(Figures.Labourer, heading: 70, frame.Deck)
            )
            .Hidden();
        boom = deckGang.Part("PlacingBoom", TowerFrame.PlacingBoom, Vector3.UnitY * frame.Height);
        outflow = TowerWorks.AddOutflow(boom, TowerFrame.HoseEnd, fall: TowerFrame.HoseEnd.Y);
        concrete = Owner.Part("WetConcrete", frame.Pour).Hidden();
    }

    static SceneObject Welder() => ArcFlash.GiveTo(Figures.HighVisWorker());

    /// <summary>A figure near the edge of the floor, facing outwards.</summary>
    static (Template, Vector3, float) Round(Template figure, float heading, float y) =>
        (figure, Turn.Y(heading).Apply(new(0, y, 6.2f)), heading);
}

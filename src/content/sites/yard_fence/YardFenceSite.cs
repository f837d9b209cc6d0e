/*
 * Puts the job together: Dress lays house and garden into the static scenery, and Build makes the
 * parts that take part in play. The contract is made first, because the dig and the marker point
 * back to it, and its own links to the dig and the installer are filled in as those appear. What
 * is measured by YardPlan hangs on the YardArea object at the lot's centre, where that plan has
 * its zero.
 */
using Tarrowind.YardFenceMission;

namespace Tarrowind.Content;

/// <summary>A large garden in the North Quarter that needs a fence all round.</summary>
public sealed class YardFenceSite : Site
{
    /// <summary>The lawn that can be opened reaches this far beyond the yard's edge.</summary>
    const float LawnMargin = 1;

    /// <summary>
    /// The hole is 35 + 2 by 26 + 2, so 37 by 28. The trench reaches 0.7 beyond the yard's edge and
    /// so stays inside it. AddTrench lays its grass cover over this same hole.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Yard Fence", Areas.Spanning(-112, -58, -77, -33), Compass.South) { Surface = Palette.Lawn }.WithHole(
            YardPlan.Edge.Width + 2 * LawnMargin,
            YardPlan.Edge.Height + 2 * LawnMargin
        );

    public override void Dress(StaticScenery scenery) => YardGarden.Lay(scenery, Lot);

    public override void Build(SceneObject site, GameServices services)
    {
        var yard = site.AddChild("YardArea", Lot.Centre);
        var workAudio = site.AddWorkAudio(Lot);
        var contract = site.Add(
            new YardFenceMissionContract
            {
                playerEconomy = services.Economy,
                positionalWorkAudio = workAudio,
                equipmentCardUI = services.ImageOverlay,
                equipmentCardSprite = YardFenceCard.Briefing,
            }
        );
        var dig = contract.excavationDig = AddTrench(site, yard, contract);
        // Belongs on the yard object: a FencePiece searches its parents for the installer and
        // takes the installer's owner as the frame in which it lays out its bays.
        var installer = contract.fenceInstaller = yard.Add(
            new YardFenceInstaller
            {
                perimeter = dig.Perimeter,
                excavationDig = dig,
                fencePrefab = FencePiece.Build,
                playerEconomy = services.Economy,
                positionalWorkAudio = workAudio,
                audioManager = services.Audio,
            }
        );
        site.Add(
            new YardTrenchAreaMarker
            {
                missionContract = contract,
                perimeter = dig.Perimeter,
                fenceInstaller = installer,
                borderThickness = 0.14f,
            }.InBoldStripes()
        );

        var works = yard.Place(FencersYard.Build);
        works.Add(new TrenchWorks(dig));
        // The pegs, spoil and concreted posts of TrenchWorks hang on this object too, so they go
        // with the fencers' things. The finished bays are children of the yard and stay.
        installer.OnFenceInstalled += () => works.SetActive(false);
        services.ListContract(
            new(Lot.Name, contract, yard)
            {
                Description = "Trench all round a garden for its new fence. Needs a mini excavator.",
                Picture = YardFenceCard.Picture,
                SignHeight = 12,
            }
        );
    }

    YardFenceExcavationDig AddTrench(SceneObject site, SceneObject yard, YardFenceMissionContract contract)
    {
        // Comes before the dig and the visual, which both refer to it. Edge.Max, (17.5, 13),
        // serves as the half extents only because Edge is centred on zero.
        var perimeter = site.Add(
            new YardTrenchPerimeter
            {
                yardArea = yard,
                yardHalfExtents = YardPlan.Edge.Max,
                trenchWidth = YardPlan.TrenchWidth,
                targetSegmentLength = YardPlan.SegmentLength,
                pitDepth = YardPlan.TrenchDepth,
            }
        );
        var dig = site.Add(new YardFenceExcavationDig { perimeter = perimeter, missionContract = contract });
        site.Add(
            new YardTrenchVisual
            {
                perimeter = perimeter,
                excavationDig = dig,
                grassRenderer = site.AddCover(Lot, Lot.Holes[0]),
                dirtColor = Palette.Soil.Shade(1.12f).Colour,
            }
        );
        return dig;
    }
}

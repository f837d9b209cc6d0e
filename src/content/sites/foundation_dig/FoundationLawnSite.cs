/*
 * Sets up the foundation job on its lawn. Build stands the garden, creates the dig and its
 * contract, then wires progress, marker and progress bar to them before listing the contract.
 * CreateDig prepares a window of diggable ground round the foundation and covers the rest of the
 * lot's hole with fixed pieces of grass. HoleSize is shared with FoundationGarden, which keeps
 * trees and pegs to the same outline.
 */
using Tarrowind.FoundationDigMission;

namespace Tarrowind.Content;

/// <summary>A lawn in the North Quarter that needs a foundation dug.</summary>
public sealed class FoundationLawnSite : Site
{
    public static readonly Vector2 HoleSize = new(8, 5);

    /// <summary>Wide enough to take most of the spoil as true heaps, which slump and run together.</summary>
    const float Margin = 4.5f;

    /// <summary>Lets the large excavators take half as much again as the mini.</summary>
    const float WholeScoopBucket = 2.7f;

    /// <summary>
    /// The hole is 2 less than the 38 by 34 lot each way, so nearly the whole lawn is left to the
    /// dig and its grass covers.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Foundation Dig", Areas.Spanning(4, 42, -47, -13), Compass.North) { Surface = Palette.Lawn }.WithHole(
            width: 36,
            length: 32
        );

    /// <summary>
    /// Kept after the first use, and made per instance because it needs this site's Lot.
    /// </summary>
    Building Garden => field ??= FoundationGarden.Around(Lot);

    public override void Build(SceneObject site, GameServices services)
    {
        site.Stand("Garden", Garden, Lot.Centre);
        site.Place(Figures.Foreman, Lot.At(-11.2f, 8.4f), yaw: 125);

        var middle = site.AddChild("Foundation", Lot.Centre);
        // Made before the marker and the progress, since both are given it.
        var dig = middle.Add(CreateDig(site));
        // Its progress needs the contract to exist, so the link back is set in the next statement.
        var contract = site.Add(new FoundationDigMissionContract { playerEconomy = services.Economy });
        contract.digProgress = site.Add(
            new FoundationDigProgress
            {
                missionContract = contract,
                site = dig,
                digAreaMarker = site.Add(new FoundationDigAreaMarker { site = dig }.InBoldStripes()),
                playerEconomy = services.Economy,
                audioManager = services.Audio,
            }
        );
        var bar = new FoundationDigProgressUI { missionContract = contract, digProgress = contract.digProgress };
        site.Add(bar.StandingAt(HudLayout.FoundationDigBar));

        services.ListContract(
            new("Foundation Dig", contract, middle)
            {
                Description = "Any excavator: lower the teeth inside the tape, curl, then tip out.",
                Picture = FoundationGarden.Picture,
            }
        );
    }

    FoundationDigSite CreateDig(SceneObject site)
    {
        var dig = new FoundationDigSite
        {
            holeSize = HoleSize,
            windowMargin = Margin,
            grassTile = site.AddCover(Lot, Lot.Holes[0]),
            grassColour = Palette.Lawn.Colour,
            dirtColour = Palette.Dirt.MixedWith(Palette.Soil, 0.2f).Colour,
            deepDirtColour = Palette.Soil.MixedWith(Palette.Clay, 0.55f).Colour,
            looseDirtColour = LooseSoil.Paint.Colour,
            referenceBucketSize = WholeScoopBucket,
            settleSeconds = LooseSoil.SettleSeconds,
            roughness = LooseSoil.Roughness,
            slumpIterations = LooseSoil.SlumpPasses,
            bucketLoadPrefab = LooseSoil.BucketLoad,
            pilePrefab = LooseSoil.Pile,
            dustPrefab = LooseSoil.Dust,
            bucketShapes = LooseSoil.BucketShapes(),
        };

        // The patch that replaces the tile's middle takes its shadows from it, and its heaps must cast some.
        dig.grassTile.CastsShadows = true;
        dig.grassPieces = site.AddChild("GrassPieces");
        // Runs after holeSize and windowMargin are set, because the window is measured from the
        // dig. The grass goes round that window piece by piece, so that none of these covers lies
        // over the pit.
        foreach (var piece in Lot.Holes[0].Without(Rect.Around(Lot.Centre.OnMap(), dig.WindowSize)))
            dig.grassPieces.AddCover(Lot, piece);
        return dig;
    }
}

namespace Tarrowind.Construction;

/// <summary>
/// Gets a site its pours from its own truck or from a claimed one, whichever finishes first. The loser runs on, but a pour
/// counts only for the stage that it was started for.
/// </summary>
/// <param name="margin">How far beyond the site's longer side a truck may stand and still be claimed.</param>
public sealed class PourRace(MixerClaim claim, Footprint site, float margin)
{
    MixerPourCycle? claimedLoser;
    MixerPourCycle? ownTruck;
    int ownPoursToGo;

    /// <summary>How far the pour has come that is furthest along; 0 between stages.</summary>
    public float Percent =>
        MathF.Max(
            claim.Percent,
            (ownPoursToGo, ownTruck) is (1, { IsPouring: true }) or (0, not null) ? ownTruck!.PourStagePercent : 0
        );

    /// <summary>Steps that end with the first whole pour. Start them in the frame that opens the own truck's gate.</summary>
    /// <param name="takesAny">Without it, no other truck is claimed, even if the site's own has vanished.</param>
    public IEnumerable<Wait> Pour(string what, ProximityPourSequence? own, bool takesAny)
    {
        (ownTruck, ownPoursToGo) = (own, own is { IsPouring: true } ? 2 : 1);
        own?.OnSequenceComplete += CountOwnPour;

        // A frame's head start, so that the site's truck pours as its own and is not claimed like any other.
        yield return Wait.Until(() => ownPoursToGo == 0 || MayClaim());
        foreach (var wait in ownPoursToGo == 0 ? [] : claim.Pour(what, site.Center, site.Reach(margin)))
        {
            yield return wait;
            claimedLoser = claim.Truck;
            if (ownPoursToGo == 0)
                break;
        }

        own?.OnSequenceComplete -= CountOwnPour;
        if (ownPoursToGo > 0)
            claimedLoser = null;
        ownTruck = null;

        bool MayClaim() => takesAny && claimedLoser is not { IsDestroyed: false, IsPouring: true };
    }

    void CountOwnPour() => ownPoursToGo--;
}

namespace Tarrowind.Construction;

/// <summary>Celebrates and pays for the first house once its roof is on.</summary>
public sealed class HouseCompletionCelebration() : PayingCelebration("Construction Completed!", reward: 30000)
{
    public ConstructionSiteProgression? constructionSiteProgression;

    protected override string Work => "construction";

    protected override void FirstFrame()
    {
        if (constructionSiteProgression is null)
            WarnWithoutTrigger(nameof(constructionSiteProgression));
        else
            constructionSiteProgression.OnComplete += Complete;
    }
}

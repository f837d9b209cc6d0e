using Tarrowind.Audio;
using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>Connects a site's rules to what the whole scene shares.</summary>
public static class SiteWiring
{
    /// <summary>A contract that starts the site's clatter and shows a card when it is accepted.</summary>
    public static T Briefed<T>(this T contract, GameServices services, PositionalWorkAudio workAudio, Sprite card)
        where T : MissionContract
    {
        (contract.playerEconomy, contract.positionalWorkAudio) = (services.Economy, workAudio);
        (contract.equipmentCardUI, contract.equipmentCardSprite) = (services.ImageOverlay, card);
        return contract;
    }

    /// <summary>A celebration that silences what a contract started, and pays into the same account.</summary>
    public static T Ending<T>(this T celebration, MissionContract contract, GameServices services)
        where T : PayingCelebration
    {
        (celebration.playerEconomy, celebration.audioManager) = (contract.playerEconomy, services.Audio);
        celebration.positionalWorkAudio = contract.positionalWorkAudio;
        return celebration;
    }

    /// <summary>Adds a crew of the town's two kinds of worker.</summary>
    public static T AddMixedCrew<T>(this SceneObject site, T crew)
        where T : MixedCrewSpawner
    {
        crew.highVisWorkerPrefab = Figures.HighVisWorker;
        crew.maleWorkerPrefab = Figures.MaleWorker;
        crew.workerAnimatorController = Figures.WorkerController;
        return site.Add(crew);
    }
}

using Tarrowind.Construction;

namespace Tarrowind.EarthworksMission;

/// <summary>The contract for levelling a patch of rough ground with a wheeled mini loader.</summary>
public sealed class EarthworksMissionContract() : MissionContract(cost: 6000)
{
    public EarthworksProgress? earthworksProgress;

    protected override IRewardPayer? RewardPayer => earthworksProgress;
}

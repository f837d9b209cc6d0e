/*
 * Fits the shared script of StagedBuildingPlay to six houses, each class pairing a contract with
 * its lot and overriding only the points where machines dig, turn or park. The base class reads
 * these points while it excavates and pours. They are given relative to the middle of the lot and
 * turned by its front yaw, so the same numbers work whichever way a house faces.
 */
using Tarrowind.Content;
using Tarrowind.SuburbanHouse2Mission;
using Tarrowind.SuburbanHouse3Mission;
using Tarrowind.SuburbanHouse4Mission;
using Tarrowind.SuburbanHouseMission;
using Tarrowind.TwoStoreyHouse2Mission;
using Tarrowind.TwoStoreyHouseMission;

namespace Tarrowind.Player;

// The suburb's lots are tight, so each has its own places to leave the machines.

public sealed class TwoStoreyHousePlay()
    : StagedBuildingPlay<TwoStoreyHouseMissionContract>("two-storey-1", Sites.TwoStoreyHouse.Lot)
{
    protected override Vector2 ExcavatorParking => FromTheGate(sideways: -16, towardsGate: 16);
    /// <summary>
    /// MixerTurning is not overridden here and falls back to this point, so the mixer comes here
    /// both before backing up and after the pour. Moving it changes both.
    /// </summary>
    protected override Vector2 MixerParking => FromTheGate(sideways: -4, towardsGate: 17);
}

public sealed class TwoStoreyHouse2Play()
    : StagedBuildingPlay<TwoStoreyHouse2MissionContract>("two-storey-2", Sites.TwoStoreyHouse2.Lot)
{
    protected override Vector2 ExcavatorParking => FromTheGate(sideways: 13, towardsGate: 16);
    /// <summary>
    /// The mixer turns on the road outside the gate, so the parking place below is used only after
    /// the pour.
    /// </summary>
    protected override Vector2 MixerTurning => Street;
    protected override Vector2 MixerParking => FromTheGate(sideways: 0, towardsGate: 13.5f);
}

public sealed class SuburbanHousePlay()
    : StagedBuildingPlay<SuburbanHouseMissionContract>("suburban-1", Sites.SuburbanHouse.Lot)
{
    protected override Vector2 ExcavatorParking => FromTheGate(sideways: 17, towardsGate: 17);
    protected override Vector2 MixerTurning => Street;
    protected override Vector2 MixerParking => FromTheGate(sideways: 12, towardsGate: 11);
}

public sealed class SuburbanHouse2Play()
    : StagedBuildingPlay<SuburbanHouse2MissionContract>("suburban-2", Sites.SuburbanHouse2.Lot)
{
    protected override Vector2 ExcavatorParking => FromTheGate(sideways: 7.5f, towardsGate: 16);
    protected override Vector2 MixerParking => FromTheGate(sideways: -2, towardsGate: 17);
}

public sealed class SuburbanHouse3Play()
    : StagedBuildingPlay<SuburbanHouse3MissionContract>("suburban-3", Sites.SuburbanHouse3.Lot)
{
    protected override Vector2 ExcavatorParking => FromTheGate(sideways: -13, towardsGate: 16);
    protected override Vector2 MixerParking => FromTheGate(sideways: -2, towardsGate: 17);
}

public sealed class SuburbanHouse4Play()
    : StagedBuildingPlay<SuburbanHouse4MissionContract>("suburban-4", Sites.SuburbanHouse4.Lot)
{
    /// <summary>
    /// Replaces the default spot, the middle of the hole's gate side, with one straight ahead of
    /// the lot's middle.
    /// </summary>
    protected override Vector2 DigSpot => FromTheGate(sideways: 0, towardsGate: 3.5f);
    /// <summary>
    /// Farther to the side and less far forward than on the other lots.
    /// </summary>
    protected override Vector2 ExcavatorParking => FromTheGate(sideways: -17.5f, towardsGate: 8);
    protected override Vector2 MixerTurning => Street;
    protected override Vector2 MixerParking => FromTheGate(sideways: 12, towardsGate: 19.5f);
}

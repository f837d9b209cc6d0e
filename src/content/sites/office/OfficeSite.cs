/*
 * Assembles the office site: the contract, the pit and its stages, the four floors, the machines
 * and the finished square. Build makes the contract first, then the groundwork that refers to it,
 * then the floors that share the groundwork's marker, and last the machines, whose pour sequences
 * need both. The two progress objects hold the state that the rest reads: the wet concrete follows
 * their percentages, and the bar and the celebration are given references to them. Most things are
 * placed from the lot's centre, or from the pit's floor below it.
 */
using Tarrowind.OfficeMission;

namespace Tarrowind.Content;

/// <summary>The office block in Downtown.</summary>
public sealed class OfficeSite : Site
{
    /// <summary>The patch of ground that the pit is cut from is a little larger than the pit.</summary>
    const float CoverWidth = 2 * OfficeDigAreaMarker.HalfExtent + 2;

    /// <summary>Its load swings clear of the top floor.</summary>
    const float CraneHeight = 39;

    /// <summary>
    /// The centre comes from the mission's own build position, lowered to -0.2, so that the scenery
    /// lines up with the rules' pit. The hole is cut to the cover's width, and AddGroundwork fills
    /// it with the ground that is to be dug.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Office Block", Areas.Spanning(40, 92, -337, -293), Compass.South)
        {
            Centre = OfficeDigAreaMarker.DefaultBuildRootWorldPosition.WithY(-0.2f),
        }.WithHole(CoverWidth, CoverWidth);

    /// <summary>
    /// Kept after the first use, since it needs Lot and a field initialiser could not refer to
    /// that.
    /// </summary>
    SiteCompound Compound => field ??= new(Lot, Palette.Orange);
    Building Square => field ??= new((m, grounds) => OfficeGrounds.Lay(m, grounds, Lot));
    /// <summary>
    /// With the centre at -0.2 and a pit 6 m deep, this lies at -6.2.
    /// </summary>
    Vector3 PitFloor => Lot.Centre - Vector3.UnitY * OfficeWorks.PitDepth;

    public override void Build(SceneObject site, GameServices services)
    {
        var contract = site.Add(
            new OfficeMissionContract().Briefed(services, site.AddWorkAudio(Lot), OfficeCard.Briefing)
        );
        var groundwork = AddGroundwork(site, contract);
        // The floors take their marker from the groundwork, and the groundwork needs the floors in
        // return, so this link can only be made once both exist.
        var floors = groundwork.officeFloorsProgress = AddFloors(site, groundwork);
        AddMachines(site, groundwork, floors);

        var crane = site.Place(
            WorkingPlant.Crane(Palette.Orange, CraneHeight, fromYaw: 95, toYaw: 190),
            Lot.At(-13, 14)
        );
        site.Add(
            new OfficeSiteProps
            {
                officeMissionContract = contract,
                officeFloorsProgress = floors,
                props = [crane, site.Stand("Laydown", OfficeWorks.Stores, Lot.Centre)],
            }
        );
        site.Add(
            new OfficeRebarWorkProgressUI { officeExcavationProgress = groundwork }.StandingAt(HudLayout.OfficeBar)
        );
        // The compound and the square occupy the same lot. The square therefore starts hidden, and
        // the celebration is given both, one to hide and the other to reveal.
        contract.officeCompletionCelebration = site.Add(
            new OfficeCompletionCelebration
            {
                officeFloorsProgress = floors,
                siteGroundToHide = [Compound.AddTo(site)],
                pavedGroundToReveal =
                [
                    OfficeGrounds.Peopled(site.Stand("Square", Square, Lot.Centre, Lot.FrontYaw)).Hidden(),
                ],
            }.Ending(contract, services)
        );
        services.ListContract(
            new(Lot.Name, contract, site.AddChild("SignAnchor", Lot.Centre))
            {
                Artwork = ContractArtwork.Office,
                Description = "Raise four floors of offices. An excavator and a mixer wait on the site.",
                Picture = OfficeCard.Picture,
                ArrowHeight = 31,
            }
        );
    }

    OfficeExcavationProgress AddGroundwork(SceneObject site, OfficeMissionContract contract)
    {
        // The cover's owner is the patch of ground itself. The marker and the pit are both added
        // to it, so they belong to the ground that is dug and not to the site at large.
        var ground = site.AddCover(Lot, Lot.Holes[0], SiteParts.Stripped).Owner;
        var marker = ground.Add(new OfficeDigAreaMarker { missionContract = contract }.InBoldStripes());
        // Cages and finished pillars stand at the same spot, so one can take the other's place
        // without a shift.
        var cages = site.Place(OfficeWorks.Cages, PitFloor);
        var pillars = site.Place(OfficeWorks.ConcretePillars, PitFloor);
        var groundwork = site.Add(
            new OfficeExcavationProgress
            {
                missionContract = contract,
                useAnyExcavator = true,
                useAnyConcreteMixer = true,
                digAreaMarker = marker,
                excavationPit = ground.Add(
                    new OfficeExcavationPit
                    {
                        dirtColor = Palette.Soil.Colour,
                        groundFrameColor = SiteParts.Stripped.Colour,
                    }
                ),
                rebarStage = site.Add(
                    new OfficeRebarStage
                    {
                        rebarPillars = [cages],
                        rebarWorkers = site.AddMixedCrew(new OfficeRebarWorkers { digAreaMarker = marker }),
                        rebarStageProps = site.Add(
                            new OfficeRebarStageProps { props = [site.Place(OfficeWorks.RebarStores, PitFloor)] }
                        ),
                    }
                ),
                concreteStage = site.Add(new OfficeConcreteStage { concretePillars = [pillars] }),
                foundationStage = site.Add(
                    new OfficeFoundationStage
                    {
                        foundationPieces = [site.Stand("Foundation", OfficeWorks.Foundation, Lot.Centre)],
                    }
                ),
            }
        );

        // The shoring is a part of both, so the pit stays lined whichever of the two is showing.
        cages.Part("Shoring", OfficeWorks.Shoring);
        pillars.Part("Shoring", OfficeWorks.Shoring);
        // One percentage serves two pours. The wet pillars belong to the cages and the wet
        // foundation to the finished pillars, so each pour goes with the stage it is poured round.
        // The lambdas read the figure afresh when called.
        PouredConcrete.Add(cages, OfficeWorks.WetPillars, () => groundwork.PourPercent);
        PouredConcrete.Add(pillars, OfficeWorks.WetFoundation, () => groundwork.PourPercent);
        Diggings.Add(site, groundwork);
        return groundwork;
    }

    OfficeFloorsProgress AddFloors(SceneObject site, OfficeExcavationProgress groundwork)
    {
        var marker = groundwork.digAreaMarker;
        // Held in a local before it joins the site, because the storeys' lambdas capture it and
        // floorMeshes has to be filled before it is added.
        var floors = new OfficeFloorsProgress
        {
            useAnyConcreteMixer = true,
            digAreaMarker = marker,
            floorPillars = site.Add(
                new OfficeFloorPillars { digAreaMarker = marker, pillarPrefab = OfficeWorks.Pillar }
            ),
            floorWorkers = site.AddMixedCrew(new OfficeFloorWorkers { digAreaMarker = marker }),
            floorProps = site.Add(OfficeWorks.FloorProps(marker)),
        };
        floors.floorMeshes = [.. OfficeModel.Storeys.Select(AddStorey)];
        return site.Add(floors);

        // Level 2, for example, stands 12 m above the lot's centre and is named Floor3. It starts
        // hidden.
        SceneObject AddStorey(Building storey, int level)
        {
            var foot = Lot.Centre + Vector3.UnitY * level * OfficeModel.StoreyHeight;
            // The floors share one pour percentage, so a storey that is not the current one
            // reports 0. Without that test the piers of all four would fill together.
            PouredConcrete.Add(
                site,
                OfficeWorks.WetPiers,
                () => floors.CurrentFloorIndex == level ? floors.FloorPourPercent : 0,
                foot
            );
            return site.Raise($"Floor{level + 1}", storey, foot, Lot.FrontYaw).Hidden();
        }
    }

    void AddMachines(SceneObject site, OfficeExcavationProgress groundwork, OfficeFloorsProgress floors)
    {
        var marker = groundwork.digAreaMarker;
        groundwork.excavator = site.Place(Fleet.Excavator, Lot.At(-16.5f, -5), yaw: 90).Get<ExcavatorArmControl>();
        // Each sequence is stored on its progress object and handed to the mixer in the same
        // expression, so both hold the same instance. The foundation's reads concreteStage, which
        // AddGroundwork has already set.
        site.AddOwnMixer(
            Lot.At(15.3f, -4),
            yaw: 90,
            groundwork.concreteMixerSequence = new() { digAreaMarker = marker, officeExcavationProgress = groundwork },
            groundwork.foundationPourSequence = new()
            {
                digAreaMarker = marker,
                officeConcreteStage = groundwork.concreteStage,
            },
            floors.floorPourSequence = new() { digAreaMarker = marker, officeFloorsProgress = floors }
        );
    }
}

/*
 * Holds the models that TowerSite makes on its first Build and stages again on later ones. The pit
 * depth and floor count are therefore those of the first load.
 */
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Content;

/// <summary>Everything that one high-rise's site shows. Made on the first load and shared by all later ones.</summary>
sealed class TowerModels(Lot lot, TowerFrame frame, Building tower, Mesh plazaTree, float pitDepth, int floorCount)
{
    /// <summary>
    /// Taken at zero, because the models are built round the lot's centre and moved there when
    /// placed.
    /// </summary>
    static readonly Rect Pit = SkyscraperDigAreaMarker.FootprintAt(Vector3.Zero).OnMap;

    public TowerFrame Frame => frame;
    public Building Tower => tower;
    public SiteCompound Compound { get; } = new(lot, frame.Netting);
    public Building Laydown { get; } = LaydownYard.Of(frame.Steel);
    public Building Plaza { get; } = TowerPlaza.Of(lot, tower.Entrance, plazaTree);
    public Mesh Shoring { get; } = DeepFoundations.Shoring(Pit, pitDepth);
    public Mesh WetConcrete { get; } = MeshBuilder.Build(m => m.Land(Pit, TowerFrame.WetConcrete, level: 0));
    public Building Raft { get; } = DeepFoundations.Raft(Pit);
    public ContractPicture Picture { get; } = new(() => tower.Build(lot.Name), tilt: 12, zoom: 1.15f);

    /// <summary>
    /// The mast reaches as high as TowerWorks.MastTop asks on the last floor: ten floors of 4 need
    /// 40 + 11 = 51.
    /// </summary>
    public Template Crane { get; } =
        TowerCrane.Climbing(Palette.Yellow, floorCount * frame.Height + TowerWorks.JibClearance, reach: 20, drop: 4);
}

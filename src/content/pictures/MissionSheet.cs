using Tarrowind.Missions;

namespace Tarrowind.Content;

/// <summary>The sheet of stock pictures, for contracts that have none of their own.</summary>
public static class MissionSheet
{
    /// <summary>Each row shows the first contract of its kind that does have one.</summary>
    public static Sprite Of(List<ContractsMenuUI.MissionContractEntry> contracts) =>
        Painter.Sprite(1145, 1374, p => Paint(p, contracts), detail: 1);

    static void Paint(Painter p, List<ContractsMenuUI.MissionContractEntry> contracts)
    {
        foreach (var (row, (area, _)) in ContractsMenuUI.ArtworkRows.Index())
            if (contracts.Find(entry => entry.artworkRowIndex == row && entry.thumbnail is not null) is { } first)
                p.Picture(first.thumbnail!, area);
    }
}

using Tarrowind.DemolitionMission;

namespace Tarrowind.Content;

/// <summary>Spreads as rubble falls about it and dwindles as that is carried off, until the ground is bare again.</summary>
public sealed class DebrisBed(DemolitionProgress progress, float radius) : Component
{
    const float CountInterval = 0.25f;
    const float GrowthRate = 1.2f;

    /// <summary>The number of chunks under which it has its full size.</summary>
    const float FullCount = 10;

    MeshRenderer bed = null!;
    IntervalTimer countTimer;
    float size;
    float wantedSize;

    protected override void Created() => bed = Owner.Add(new MeshRenderer(Debris.Bed) { IsEnabled = false });

    protected override void Frame()
    {
        if (countTimer.IsDue(CountInterval))
            wantedSize = MathF.Min(1, MathF.Cbrt(CountChunks() / FullCount));

        size = Maths.MoveTowards(size, wantedSize, GrowthRate * Clock.Delta);
        bed.IsEnabled = size > 0;
        Owner.LocalScale = new(size);
    }

    int CountChunks()
    {
        int count = 0;
        for (int i = 0; i < progress.SpawnedRubble.Count; i++)
        {
            var chunk = progress.SpawnedRubble[i];
            bool isLying = chunk.IsActive && chunk.Parent == Scene.Root;
            if (isLying && Maths.FlatDistance(chunk.Position, Owner.Position) <= radius)
                count++;
        }
        return count;
    }
}

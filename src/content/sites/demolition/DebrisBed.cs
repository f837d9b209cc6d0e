using Tarrowind.DemolitionMission;

namespace Tarrowind.Content;

/// <summary>Spreads as rubble falls about it and dwindles as that is carried off, until the ground is bare again.</summary>
public sealed class DebrisBed(DemolitionProgress progress, float radius) : Component
{
    const float CountInterval = 0.25f;
    const float ChunksPerSecond = 7;

    // The numbers of chunks at which the litter and the mound have their full size.
    const float FullLitter = 4;
    const float FullMound = 12;

    SceneObject litter = null!;
    SceneObject mound = null!;
    IntervalTimer countTimer;
    int chunks;
    float shownChunks;

    protected override void Created()
    {
        litter = Owner.Part("Litter", Debris.Litter).Hidden();
        mound = Owner.Part("Mound", Debris.Mound).Hidden();
    }

    protected override void Frame()
    {
        if (countTimer.IsDue(CountInterval))
            chunks = CountChunks();

        shownChunks = Maths.MoveTowards(shownChunks, chunks, ChunksPerSecond * Clock.Delta);
        Grow(litter, Maths.InverseLerp(0, FullLitter, shownChunks));
        Grow(mound, Maths.InverseLerp(2, FullMound, shownChunks));
    }

    static void Grow(SceneObject heap, float share)
    {
        heap.SetActive(share > 0);
        heap.LocalScale = new(MathF.Sqrt(share));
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

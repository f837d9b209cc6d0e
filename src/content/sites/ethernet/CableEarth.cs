/*
 * Answers each dig of the repair by throwing clods, hiding some of the rubble and sinking the
 * earth, with what rubble is left, at a steady pace.
 */
using Tarrowind.EthernetRepairMission;

namespace Tarrowind.Content;

/// <summary>The earth over the ducts. Each dig lowers it, throws up clods and takes its share of the rubble away.</summary>
public sealed class CableEarth(EthernetRepairProgress repair, float floorY) : Component
{
    const float SinkSpeed = 0.5f;

    FlyingEarth spray = null!;

    protected override void Created()
    {
        spray = new(Owner.Parent!);
        repair.OnDig += Dig;
    }

    void Dig(Vector3 bucket)
    {
        spray.Throw(bucket.WithY(Owner.Position.Y), clods: 26, puffs: 3);
        // With 4 digs required and 1 done, rubble 0, 4 and 8 goes, which thins the whole list
        // instead of taking its first pieces.
        for (int i = 0; i < repair.SpawnedRubble.Count; i++)
            if (i % repair.DigsRequired < repair.DigsDone)
                repair.SpawnedRubble[i].SetActive(false);

        // Ends any sinking still under way, as two sequences with different targets would both
        // move the earth.
        StopSequences();
        Run(SinkTo(Maths.Lerp(repair.rubbleGroundY, floorY + Surfaces.Layer, repair.DigFraction)));
    }

    IEnumerable<Wait> SinkTo(float y)
    {
        while (Owner.Position.Y > y + 0.001f)
        {
            yield return Wait.NextFrame;
            Owner.Position = Owner.Position.WithY(Maths.MoveTowards(Owner.Position.Y, y, SinkSpeed * Clock.Delta));
            foreach (var rubble in repair.SpawnedRubble)
                rubble.Position = rubble.Position.WithY(Owner.Position.Y);
        }
        Owner.SetActive(repair.DigFraction < 1);
    }
}

using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>
/// Shows how far a repair has come in its trench: a crew changes the old line for the new one bay by bay, and then the
/// fill rises to the street.
/// </summary>
public sealed class TrenchWork(BuriedLineRepair repair, ServiceTrench trench) : Component
{
    /// <summary>The part of the closing that goes to the fill, where there is paving to be laid after it.</summary>
    const float FillShare = 0.55f;

    // Each has a child for every bay.
    public required SceneObject oldLine;
    public required SceneObject newLine;
    public SceneObject? paving;

    public required SceneObject fitters;
    public required SceneObject finishers;
    public required SceneObject fill;

    protected override void Created()
    {
        newLine.ShowFirstChildren(0);
        paving.ShowFirstChildren(0);
        Visibility.Hide(fitters, finishers, fill);
        repair.OnPipeReplacementStarted += () => Run(Work());
    }

    IEnumerable<Wait> Work()
    {
        fitters.SetActive(true);
        for (int bay = 0; bay < trench.BayCount; bay++)
        {
            while (repair.ReplaceFraction * trench.BayCount < bay + 0.5f)
                yield return Wait.NextFrame;
            ChangeLine(bay);
        }

        yield return Wait.Until(() => repair.Step >= RepairStep.Closing);
        Visibility.Hide(fitters);
        Visibility.Show(finishers, fill);
        while (!repair.IsComplete)
        {
            ShowClosing(repair.CloseFraction);
            yield return Wait.NextFrame;
        }
    }

    void ChangeLine(int bay)
    {
        oldLine.Children[bay].SetActive(false);
        newLine.Children[bay].SetActive(true);
        foreach (var rubble in repair.SpawnedRubble)
            if (Owner.InverseTransformPoint(rubble.Position).Z <= trench.Bay(bay).Max.Y)
                rubble.IfAlive()?.SetActive(false);
    }

    void ShowClosing(float fraction)
    {
        float filled = paving is null ? fraction : fraction / FillShare;
        fill.LocalPosition = Vector3.UnitY * Maths.Lerp(Surfaces.Layer - trench.Depth, -Surfaces.Layer, filled);
        paving.ShowFirstChildren(Maths.CeilToInt(Maths.InverseLerp(FillShare, 1, fraction) * trench.BayCount));
    }
}

/*
 * Puts up a button once the contract is accepted and lets it flip the worker between hired and
 * dismissed. A click only calls the worker, and the caption is read back from his state each
 * frame, so it also follows changes that no click made.
 */
using Tarrowind.Construction;
using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.EarthworksMission;

/// <summary>The button that hires the worker and dismisses him.</summary>
public sealed class EarthworksWorkerToggleUI() : HudButton(Anchor.BottomLeft, new(20, 20))
{
    static readonly Colour ButtonColor = new(0.15f, 0.15f, 0.15f, 0.85f);

    public EarthworksWorkerAI? workerAI;
    public MissionContract? missionContract;

    /// <summary>
    /// A missing worker reads as not hired, so the button then offers to hire one.
    /// </summary>
    string Caption => workerAI is { IsHired: true } ? "Work Yourself" : "Hire a Worker";

    protected override void FirstFrame()
    {
        if (workerAI is null)
            this.WarnUnassigned(nameof(workerAI), "button will be built but won't do anything");
        if (missionContract is null)
            this.WarnUnassigned(nameof(missionContract), "button will never appear until one is wired up");
        else
            missionContract.WhenAccepted(this, Appear);
    }

    /// <summary>The worker may also leave without a click, when the money runs out.</summary>
    protected override void Frame() => Button?.Label!.Text = Caption;

    /// <summary>
    /// The button does not exist before this runs, which is why Frame checks it for null.
    /// </summary>
    void Appear() =>
        Build(
            "HireWorkerButton",
            ButtonColor,
            Caption,
            fontSize: 20,
            () => workerAI?.SetHired(!workerAI.IsHired),
            textInset: 0
        );
}

/*
 * Runs the coupling between a tow vehicle and a trailer, worked by one on-screen button. Frame
 * looks for the nearest fitting trailer while the vehicle is selected and free, and a click
 * hitches that candidate or lets the towed one go. HitchedTrailer and axle are set and cleared
 * together: the axle holds the state of the drag, and LateFrame uses it to bring the trailer after
 * the hitch point. Code that moves the vehicle can first try the move on the trailer through
 * TryTowing.
 */
using Tarrowind.UI;
using Tarrowind.VehicleObstacles;

/// <summary>Lets a tow vehicle couple a trailer that stands near its hitch point, pull it along and let it go.</summary>
public sealed class TrailerHitch : VehicleControl
{
    /// <summary>The coupling. Its forward direction is the direction of pull.</summary>
    public SceneObject? hitchPointTransform;
    public float hitchRange = 5;
    public TrailerSize hitchableTrailerSize = TrailerSize.Small;

    // The button's place on the screen.
    public Vector2 anchor = new(1, 1);
    public Vector2 anchoredPosition = new(-140, -40);
    public Vector2 buttonSize = new(220, 56);

    /// <summary>
    /// Refreshed by Frame and used by a later click, which checks again that the trailer is still
    /// alive.
    /// </summary>
    TrailerRampControl? candidateTrailer;
    DraggedAxle? axle;
    Label? buttonLabel;

    public TrailerRampControl? HitchedTrailer
    {
        // A trailer destroyed while in tow reads as null, so the vehicle counts as free again.
        get => field.IfAlive();
        private set;
    }

    public void OnButtonClicked()
    {
        if (HitchedTrailer is { } towed)
        {
            // Detach makes the trailer's IsHitched false, so that the search can find it again.
            towed.Detach();
            (HitchedTrailer, axle) = (null, null);
        }
        else if (candidateTrailer.IsAlive() && hitchPointTransform is not null)
            Hitch(candidateTrailer);
    }

    /// <summary>Starts trying a move of the tow vehicle on the hitched trailer's axle; null if none is hitched.</summary>
    internal DraggedAxle? TryTowing() => HitchedTrailer is not null ? axle?.Try() : null;

    /// <summary>Couples a trailer, unless pulling it round to the hitch would drag it into something.</summary>
    void Hitch(TrailerRampControl trailer)
    {
        // The axle records where it and the hitch stand now, so a new one is made for each
        // coupling.
        var pulled = new DraggedAxle(trailer, Owner, hitchPointTransform!);
        (HitchedTrailer, axle) = (trailer, pulled);
        // The vehicle's own present place is passed, so the hitch stays put and the trial covers
        // only the swing of the trailer into line. A vehicle without a blocker has no rules to try
        // against and couples at once.
        if (
            Owner.Get<VehicleObstacleBlocker>() is { } rules
            && !pulled.Try().MayFollow(rules, (Owner.Position, Owner.Rotation))
        )
        {
            (HitchedTrailer, axle) = (null, null);
            // Both fields were set before the trial, so a refusal clears them; AttachTo has not
            // run yet, and the trailer itself is unchanged.
            this.Note(
                $"left '{trailer.Owner.Name}' unhitched: pulling it round to the hitch would drag it into something."
            );
            return;
        }
        trailer.AttachTo(Owner.Get<SelectableUnit>());
        candidateTrailer = null;
    }

    /// <summary>
    /// Switches the whole canvas, and does nothing before FirstFrame has built the button. Frame
    /// sets it anew, so a value given from elsewhere lasts only until then.
    /// </summary>
    public void SetButtonVisible(bool visible) => buttonLabel?.Rect.Canvas!.SetActive(visible);

    protected override void Created()
    {
        if (hitchPointTransform is null)
            this.WarnUnassigned(nameof(hitchPointTransform), "it cannot tow");
    }

    protected override void FirstFrame()
    {
        using var building = PrivacyUIKit.BuildingFor(null);
        var button = PanelKit
            .CreateCanvas("TrailerHitchCanvas", parent: Owner)
            .CreateRect("HitchButton")
            .Place(anchor, anchoredPosition, buttonSize)
            .Fill(new(0.15f, 0.15f, 0.15f, 0.85f));
        button.AddButton(OnButtonClicked);
        buttonLabel = button.CreateText("Label", "", 20, FontStyle.Normal, TextAlign.MiddleCentre, Colour.White);
    }

    protected override void Frame()
    {
        candidateTrailer = IsSelected && HitchedTrailer is null ? FindNearestUnhitchedTrailerInRange() : null;
        buttonLabel!.Text = HitchedTrailer is null ? "Hitch Trailer" : "Unhitch Trailer";
        SetButtonVisible(IsSelected && (HitchedTrailer ?? candidateTrailer) is not null);
    }

    /// <summary>
    /// Done late in the frame, so that the trailer follows the place the hitch has reached after
    /// moves made in Frame.
    /// </summary>
    protected override void LateFrame()
    {
        if (HitchedTrailer is not null)
            axle?.Follow();
    }

    TrailerRampControl? FindNearestUnhitchedTrailerInRange()
    {
        if (hitchPointTransform is null)
            return null;

        TrailerRampControl? nearest = null;
        // Shrinks to the distance of the best trailer so far: with a range of 5, one at 4 is
        // taken, and then only one at 4 or nearer replaces it.
        float reach = hitchRange;
        foreach (var trailer in Scene.All<TrailerRampControl>())
        {
            float distance = Vector3.Distance(hitchPointTransform.Position, trailer.Owner.Position);
            if (!trailer.IsHitched && trailer.Size == hitchableTrailerSize && distance <= reach)
                (nearest, reach) = (trailer, distance);
        }
        return nearest;
    }
}

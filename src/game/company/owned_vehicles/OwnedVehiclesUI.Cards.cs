/*
 * Builds one vehicle's row and keeps its status current. BuildVehicleCard lays out the picture,
 * name and button but leaves the status and button texts empty. RefreshStatuses then works out
 * each living unit's status and has Show write it. The two meet in the cards dictionary, which
 * RefreshRows fills, so a new row stays blank until RefreshStatuses has run.
 */
using Tarrowind.UI;
using Tarrowind.Units;
using static Tarrowind.UI.PanelKit;

// One vehicle's row.
public sealed partial class OwnedVehiclesUI
{
    VehicleCard BuildVehicleCard(ResolvedUnit row)
    {
        const float textRight = 124;

        // A cardHeight of 80 gives a picture 64 high. The name, dot and status are offset from its
        // width, so they shift with it.
        float height = cardHeight - 16;
        float width = MathF.Round(height * VehicleShopThumbnails.Aspect);
        var card = list.AddCard($"Card_{row.FinalName}", cardColor).Rect;
        // A vehicle of no known type asks for picture -1 and takes its initials from its base
        // name.
        var picture = VehicleShopThumbnails.Get(thumbnailSheet, row.Type?.thumbnailIndex ?? -1);
        string initials = Thumbnails.Initials(row.Type?.displayName ?? row.BaseName);
        card.BuildThumbnail(new(width, height), picture, initials, accentYellow);

        card.CreateRect("Name")
            .Span(Anchor.Left, Anchor.TopRight, new(width + 22, 2), new(-textRight, -8))
            .AddText(row.FinalName, 18, TextAlign.LowerLeft)
            .BestFit(12)
            .AddShadow(0.6f);
        var dot = card.CreateRect("StatusDot")
            .Place(Anchor.Left, new(width + 23, -12), new(10, 10))
            .AddImage(statusAvailableColor, takesHits: false);
        var status = card.CreateRect("Status")
            .Span(Anchor.BottomLeft, Anchor.Right, new(width + 39, 6), new(-textRight, -3))
            .AddText("", 14, TextAlign.UpperLeft);
        // The click keeps hold of the unit, which may be destroyed by then;
        // HandleVehicleRowClicked checks for that.
        var button = card.CreateRect("SelectButton")
            .Place(Anchor.Right, new(-12, 0), new(104, 42))
            .BuildFilledButton(GreenButton with { Fill = buttonColor }, "", 16, () =>
                HandleVehicleRowClicked(row.Unit)
            );
        return new(dot, status, button.Label!);
    }

    /// <summary>Rewrites the rows whose status has changed. Destroyed vehicles are left for the next rebuild.</summary>
    void RefreshStatuses()
    {
        foreach (var (unit, card) in cards)
        {
            if (!unit.IsAlive())
                continue;

            // AI control is tested first, so a unit that is also selected still shows as "AI
            // Worker".
            var status =
                unit.IsAIControlled ? VehicleStatus.AIControlled
                : unit.IsSelected ? VehicleStatus.Selected
                : VehicleStatus.Available;
            // A new card's null differs from Available too, so its first pass writes the texts.
            if (status != card.ShownStatus)
                Show(card, status);
        }
    }

    void Show(VehicleCard card, VehicleStatus status)
    {
        var (text, colour, action) = status switch
        {
            VehicleStatus.AIControlled => ("AI Worker", statusAIColor, "LOCATE"),
            VehicleStatus.Selected => ("Selected", statusSelectedColor, "SELECT"),
            _ => ("Available", statusAvailableColor, "SELECT"),
        };
        card.ShownStatus = status;
        (card.StatusText.Text, card.StatusText.Colour, card.StatusDot.Colour, card.ButtonLabel.Text) = (
            text,
            colour,
            colour,
            action
        );
    }

    enum VehicleStatus
    {
        Available,
        Selected,
        AIControlled,
    }

    /// <summary>
    /// Holds just the parts of a row that change after it is built.
    /// </summary>
    sealed record VehicleCard(Image StatusDot, Label StatusText, Label ButtonLabel)
    {
        /// <summary>None until the row is first written.</summary>
        public VehicleStatus? ShownStatus { get; set; }
    }
}

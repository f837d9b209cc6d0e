using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Missions;

// The cards, and the flash that points one out.
public sealed partial class ContractsMenuUI
{
    const float PictureAspect = 1.6f;
    const float ButtonColumnWidth = 124;
    const int FlashPulses = 3;

    static readonly Colour goToSiteFill = new(0.26f, 0.31f, 0.36f);

    /// <summary>In step with the open entries.</summary>
    readonly List<Image> cards = [];
    (Sequence Routine, Image Card, Effect Resting)? flash;

    void RebuildCards()
    {
        StopFlash();
        list.Reset(openEntries.Count);
        window!.Count.Text = $"{openEntries.Count} AVAILABLE";
        cards.Clear();
        cards.AddRange(openEntries.Select(BuildCard));
        if (openEntries.Count == 0)
            list.AddEmptyRow("Row_Empty", "No contracts available right now.");
    }

    Image BuildCard(MissionContractEntry entry)
    {
        var background = list.AddCard($"Card_{entry.missionName}", cardColor);
        var card = background.Rect;
        var pictureSize = new Vector2(MathF.Round((cardHeight - 16) * PictureAspect), cardHeight - 16);
        string initials = Thumbnails.Initials(entry.missionName, separators: " -()+");
        card.BuildThumbnail(pictureSize, ThumbnailOf(entry), initials, accentYellow);

        float left = pictureSize.X + 20;
        card.CreateRect("Name")
            .PlaceRow(-8, 23, left, ButtonColumnWidth)
            .AddText(entry.missionName, 18, TextAlign.UpperLeft)
            .BestFit(12)
            .AddShadow(0.6f);
        card.CreateRect("Description")
            .PlaceRow(-32, 30, left, ButtonColumnWidth)
            .AddText(DescriptionOf(entry), 12, FontStyle.Normal, TextAlign.UpperLeft, NoteColor);
        BuildStats(card, entry.Contract!, left);
        BuildButtons(card, entry);
        return background;
    }

    void BuildStats(UIRect card, IMissionContract contract, float left)
    {
        float width = (card.Area.Width - left - ButtonColumnWidth) / 3;
        float profit = contract.MissionReward - contract.ContractCost;
        Stat(0, "Cost", Money.Text(contract.ContractCost), Colour.White);
        Stat(1, "Reward", Money.Text(contract.MissionReward), Colour.White);
        if (profit > 0)
            Stat(2, "Profit", $"+{Money.Text(profit)}", profitPositiveColor);
        else
            Stat(2, "Profit", Money.Text(profit), profitNegativeColor);

        void Stat(int column, string name, string value, Colour colour)
        {
            var stat = card.CreateRect(name).Place(Anchor.BottomLeft, new(left + column * width, 8), new(width, 34));
            stat.CreateRect("Caption")
                .Stretch(0, 19, 0, 0)
                .AddText(name.ToUpperInvariant(), 11, TextAlign.UpperLeft, CaptionColor);
            stat.CreateRect("Value")
                .Stretch(0, 0, 0, 13)
                .AddText(value, 15, TextAlign.LowerLeft, colour)
                .NoWrap()
                .AddShadow(0.5f);
        }
    }

    void BuildButtons(UIRect card, MissionContractEntry entry)
    {
        bool canGoThere = cameraController is not null && entry.signAnchor is not null;
        card.CreateRect($"Accept_{entry.missionName}")
            .Place(Anchor.Right, new(-12, canGoThere ? 23 : 0), new(104, 42))
            .BuildFilledButton(GreenButton with { Fill = buttonColor }, "ACCEPT", 16, entry.Contract!.Accept);
        if (!canGoThere)
            return;

        var goToSite = card.CreateRect($"GoToSite_{entry.missionName}")
            .Place(Anchor.Right, new(-12, -23), new(104, 36))
            .BuildFilledButton(new(goToSiteFill, accentYellow), "GO TO SITE", 13, () => GoToSite(entry));
        goToSite.Image!.AddOutline(accentYellow, 1);
        goToSite.Label!.Colour = accentYellow;
    }

    void Flash(Image card)
    {
        StopFlash();
        var resting = card.Outline!.Value;
        flash = (Run(Pulse(card, resting)), card, resting);
    }

    IEnumerable<Wait> Pulse(Image card, Effect resting)
    {
        for (float elapsed = 0; elapsed < cardFlashDuration; elapsed += Clock.RealDelta)
        {
            float strength = 0.5f + 0.5f * Maths.Cos(360 * FlashPulses * elapsed / cardFlashDuration);
            card.AddOutline(Colour.Lerp(resting.Colour, accentYellow, strength), 4);
            yield return Wait.NextFrame;
        }
        card.Outline = resting;
    }

    void StopFlash()
    {
        if (flash is not var (routine, card, resting))
            return;

        routine.Stop();
        card.Outline = resting;
        flash = null;
    }
}

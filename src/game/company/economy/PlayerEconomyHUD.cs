using Tarrowind.UI;

namespace Tarrowind.Economy;

/// <summary>Shows the cash, and the debt while there is one, on a dark panel that is just large enough.</summary>
public sealed class PlayerEconomyHUD : Component
{
    public PlayerEconomy? playerEconomy;
    public Vector2 anchor = Anchor.TopLeft;
    public Vector2 anchoredPosition = new(21, -119);
    public float panelWidth = 455;
    public float cashRowHeight = 70;
    public float debtRowHeight = 63;
    public float textLeftInset = 98;
    public float textRightInset = 7;
    public float textVerticalPadding = 8;
    public float compactNotationThreshold = 1_000_000;

    /// <summary>Keeps the panel clear of the middle of the screen at every interface size. A longer sum shrinks to fit.</summary>
    public float maxPanelWidth = 340;

    /// <summary>Small enough for the longest sum a float can hold, which only a doctored save brings.</summary>
    const float SmallestFontSize = 9;

    UIRect panelRect = null!;
    Label cashText = null!;
    Label debtText = null!;

    protected override void FirstFrame()
    {
        BuildPanel();
        if (playerEconomy is null)
        {
            this.WarnUnassigned(nameof(playerEconomy), "HUD will stay empty");
            return;
        }

        UpdateCash(playerEconomy.CurrentCash);
        UpdateDebt(playerEconomy.OutstandingDebt);
        playerEconomy.OnCashChanged += UpdateCash;
        playerEconomy.OnDebtChanged += UpdateDebt;
    }

    protected override void Destroyed()
    {
        playerEconomy?.OnCashChanged -= UpdateCash;
        playerEconomy?.OnDebtChanged -= UpdateDebt;
    }

    void BuildPanel()
    {
        var canvas = PanelKit.CreateCanvas("PlayerEconomyHUDCanvas");
        canvas.TakesHits = false;
        panelRect = canvas
            .CreateRect("PlayerEconomyPanel")
            .Place(anchor, anchoredPosition, new(panelWidth, cashRowHeight))
            .Fill(new(0.1f, 0.1f, 0.1f, 0.85f));
        cashText = panelRect.CreateRect("CashRow").AddText("", 35).NoWrap().BestFit(SmallestFontSize);
        debtText = panelRect
            .CreateRect("DebtRow")
            .AddText("", 39, FontStyle.Normal, TextAlign.MiddleCentre, new(1, 0.55f, 0.25f))
            .NoWrap()
            .BestFit(SmallestFontSize);
        debtText.Rect.SetActive(false);
    }

    public void UpdateCash(float currentCash)
    {
        cashText.Text = FormatAmount(currentCash);
        ResizeToContent();
    }

    public void UpdateDebt(float outstandingDebt)
    {
        debtText.Rect.SetActive(outstandingDebt > 0);
        debtText.Text = outstandingDebt > 0 ? $"-{FormatAmount(outstandingDebt)}" : "";
        ResizeToContent();
    }

    public string FormatAmount(float amount) =>
        amount >= compactNotationThreshold ? $"${amount / 1_000_000:F1}M" : $"${amount:N0}";

    /// <summary>Fits the rows to their texts and the panel round them, the debt row only while it is shown.</summary>
    public void ResizeToContent()
    {
        bool showsDebt = debtText.Owner.ActiveSelf;
        cashRowHeight = FitRow(cashText, top: 0);
        if (showsDebt)
            debtRowHeight = FitRow(debtText, top: cashRowHeight);
        float textWidth = MathF.Max(cashText.PreferredWidth, showsDebt ? debtText.PreferredWidth : 0);
        panelWidth = MathF.Min(textWidth + textLeftInset + textRightInset, maxPanelWidth);
        panelRect.Size = new(panelWidth, cashRowHeight + (showsDebt ? debtRowHeight : 0));
    }

    float FitRow(Label text, float top)
    {
        float height = MathF.Ceiling(text.PreferredHeight) + textVerticalPadding;
        text.Rect.PlaceRow(-top, height, textLeftInset, textRightInset);
        return height;
    }
}

using System.Runtime.CompilerServices;
using Tarrowind.Content;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>
/// Plays the game as a person would: it may read anything, but acts only by keys and pointer. Every action runs the game
/// until it is done, or throws a <see cref="StuckException"/>.
/// </summary>
public sealed class ScriptedPlayer(GameRun game)
{
    /// <summary>Long enough for a banner over a button to go away.</summary>
    const float Patience = 15;
    const int SidesToLookFrom = 6;

    public GameRun Game => game;
    public View View { get; } = new(game);

    /// <summary>Goes from the main menu, through the founding of a company, into a new game.</summary>
    public void StartNewGame()
    {
        game.Open(GameScenes.First);
        PressIfShown("DeclineButton");
        Press("PlayButton");
        Press("ConfirmButton");
        WaitUntil(() => Scene.Name == GameScenes.Game, 60);
        game.Step(2);
    }

    public void WaitUntil(
        Func<bool> condition,
        float atMostSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!game.WaitUntil(condition, atMostSeconds))
            throw new StuckException($"waited {atMostSeconds:F0} s in vain for {what}");
    }

    /// <summary>Clicks a button by its name or label, as soon as it shows and nothing covers it.</summary>
    /// <param name="within">The name of an object above the button, to tell equal buttons apart.</param>
    public void Press(string nameOrLabel, string? within = null)
    {
        WaitUntil(() => game.FindButton(nameOrLabel, within) is not null, Patience, $"the button '{nameOrLabel}'");
        game.WaitUntil(() => game.FindButton(nameOrLabel, within) is { } button && IsUncovered(button), Patience);
        game.Click(nameOrLabel, within);
    }

    /// <summary>Takes a contract by the title on its card, and closes the briefing if there is one.</summary>
    public void Accept(string missionName)
    {
        OpenFromHub("ContractsButton");
        Press($"Accept_{missionName}");
        PressIfShown("CloseButton", within: "ImageOverlayCanvas");
        PressIfShown("CloseButton", within: "ContractsPanel");
        FoldHub();
    }

    public Machine Buy(string vehicleName)
    {
        var owned = Scene.All<PurchasedVehicleMarker>().ToHashSet();
        OpenFromHub("ShopButton");
        Press($"Buy_{vehicleName}");
        Press("ConfirmButton", within: "VehicleShopConfirmCanvas");
        PressIfShown("CloseButton", within: "VehicleShopCanvas");
        FoldHub();

        var bought = Array.Find(Scene.All<PurchasedVehicleMarker>(), marker => !owned.Contains(marker));
        return Take(bought ?? throw new StuckException($"the shop delivered no {vehicleName}"));
    }

    /// <summary>The machine that a component is part of, to be driven and worked.</summary>
    public Machine Take(Component part) => new(this, part.Owner.GetInParents<SelectableUnit>()!);

    public void Select(SelectableUnit unit)
    {
        if (!unit.IsSelected)
            ClickOn(unit);
    }

    public void Deselect()
    {
        if (SelectableUnit.AnyUnitSelected)
            Press("DeselectButton");
    }

    public void LookAt(Vector3 point)
    {
        Deselect();
        View.LookAt(point);
    }

    /// <summary>Selects a machine, or selects it again, which makes the camera follow it.</summary>
    internal void ClickOn(SelectableUnit unit)
    {
        int stamp = unit.SelectionStamp;
        if (View.SpotOn(unit) is null)
            LookAt(unit.Owner.Position);

        for (int side = 0; side < SidesToLookFrom && unit.SelectionStamp == stamp; side++)
        {
            View.Settle();
            if (View.SpotOn(unit) is { } spot)
                game.Click(spot);
            else
                View.LookFromAnotherSide();
        }

        if (!unit.IsSelected)
            SelectFromOwnedList(unit);
    }

    /// <summary>For a button in a list it is enough that the list is clear, since the click scrolls to it.</summary>
    static bool IsUncovered(Button button) =>
        button.Owner.GetInParents<ScrollView>() is { } list
            ? UISystem.GraphicAt(list.Rect.ScreenRect.Centre)?.Owner.IsWithin(list.Owner) == true
            : button.IsReachable();

    /// <summary>For a machine that is hidden from every side, such as one that stands inside a larger one.</summary>
    void SelectFromOwnedList(SelectableUnit unit)
    {
        for (int row = 0; !unit.IsSelected; row++)
        {
            OpenFromHub("OwnedVehiclesButton");
            var rows = Array.FindAll(Scene.All<Button>(), button => button.Owner.Name == "SelectButton");
            if (row >= rows.Length)
                throw new StuckException(
                    $"cannot select '{unit.DisplayName}' at {StuckException.Place(unit.Owner.Position.OnMap())}"
                );
            game.Click(rows[row]);
        }
        FoldHub();
    }

    void OpenFromHub(string button)
    {
        // A selected machine's sticks lie above the panels.
        Deselect();
        if (game.FindButton(button) is null)
            Press("HubButton");
        Press(button);
    }

    void FoldHub()
    {
        if (game.FindButton("CollapseBackdrop") is not null)
            Press("HubButton");
    }

    void PressIfShown(string button, string? within = null)
    {
        if (game.FindButton(button, within) is not null)
            Press(button, within);
    }
}

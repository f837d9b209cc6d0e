/*
 * Checks that the game survives random input, that the referee reports the fouls it is meant to
 * see, and that a game which was left does not stay in memory.
 */
using System.Runtime.CompilerServices;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public sealed class SoundnessTests : GameTest
{
    [Fact]
    public void FiveMinutesOfRandomInputBreakNothing() => Assert.Null(new Monkey(Game, seed: 1).Play(seconds: 300));

    [Fact]
    public void TheRefereeSeesALostObjectAndASecondReward()
    {
        var economy = Scene.Root.Add(new PlayerEconomy());
        var lost = Scene.Root.AddChild("Lost", new(float.NaN));
        var referee = new Referee(Game);
        Assert.StartsWith("'Lost' is at", referee.FindFoul());

        // The lost object has to go before the next check, which expects no foul from a first
        // reward.
        lost.DestroyNow();
        economy.AddCash(100, "PlayerEconomy mission reward");
        Assert.Null(referee.FindFoul());
        economy.AddCash(100, "PlayerEconomy mission reward");
        Assert.Equal("PlayerEconomy paid a reward twice", referee.FindFoul());
    }

    [Fact]
    public void AGameThatIsLeftCanBeCollected()
    {
        var firstGame = PlayAGame();
        // A second game and then the menu take the first one's place, so nothing current has a
        // reason to hold its scene.
        PlayAGame();
        Game.Open(GameScenes.MainMenu);

        GC.Collect();
        Assert.False(firstGame.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the player and the scene root do not linger in the caller's stack
    /// frame, where they could keep the scene alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PlayAGame()
    {
        var player = new ScriptedPlayer(Game);
        player.StartNewGame();
        player.Buy(VehicleNames.DumpTruck).Select();
        Game.Hold(1, Key.UpArrow);
        return new(Scene.Root);
    }
}

namespace Tarrowind.Missions;

/// <summary>The start of everything that waits for a contract to be taken.</summary>
public static class AcceptGate
{
    /// <summary>
    /// Runs <paramref name="start"/> once: now if the contract is taken, otherwise at the moment it is. A listener that
    /// has been destroyed by then is let go unheard, so it need not unsubscribe.
    /// </summary>
    public static void WhenAccepted(this IMissionContract contract, Component listener, Action start)
    {
        if (contract.IsAccepted)
            start();
        else
            contract.OnAccepted += StartOnce;

        void StartOnce()
        {
            contract.OnAccepted -= StartOnce;
            if (listener.IsAlive())
                start();
        }
    }
}

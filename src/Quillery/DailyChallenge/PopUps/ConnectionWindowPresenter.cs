using Quillery.DailyChallenge.Views;
using Quillery.Infrastructure.Platform;
using Quillery.Ui.PopUpStack;
using Quillery.Ui.Screens;

namespace Quillery.DailyChallenge.PopUps;

/// <summary>Covers the screen while there is no connection.</summary>
internal interface IConnectionWindowPresenter : IDisposable
{
    /// <summary>Opens the window if there is no connection now.</summary>
    void Initialize();

    void StartMonitoring();

    /// <summary>Also closes the window.</summary>
    void StopMonitoring();
}

/// <inheritdoc cref="IConnectionWindowPresenter"/>
internal sealed class ConnectionWindowPresenter(IConnectionModel connectionModel, DimmedPopUps popUps)
    : IConnectionWindowPresenter
{
    public void Initialize()
    {
        if (!connectionModel.IsConnected())
            Open();
    }

    public void StartMonitoring()
    {
        Unsubscribe();
        connectionModel.Disconnected += Open;
        connectionModel.Connected += Close;
    }

    public void StopMonitoring()
    {
        Unsubscribe();
        Close();
    }

    public void Dispose() => StopMonitoring();

    private void Unsubscribe()
    {
        connectionModel.Disconnected -= Open;
        connectionModel.Connected -= Close;
    }

    // "Try again" has nothing to do: the connection is polled, and its return closes the window.
    private void Open() =>
        popUps.Open(
            WordChallengePopUpRegistry.Connection,
            new PopUpConfiguration(
                Localized("WordChallenge_ConnectionLost"),
                ChallengeLook.ConnectionLost,
                Localized("WordChallenge_CheckConnection"),
                AcknowledgeButtonText: Localized("WordChallenge_TryAgain"),
                CancelButtonText: Localized("WordChallenge_Leave")
            ),
            cancel: Leave
        );

    private void Close() => popUps.Close(WordChallengePopUpRegistry.Connection);

    private void Leave()
    {
        Close();
        ScreenManager.Instance.Show(Consts.Screens.Main).Forget();
    }
}

namespace Quillery.Ads.Controllers;

/// <summary>Tells what happened to an ad controller's format.</summary>
internal delegate void AdControllerEventHandler<in TArgs>(IAdController sender, TArgs args)
    where TArgs : EventArgs;

/// <summary>Relays what happens to a full-screen format from a controller to whoever listens.</summary>
internal abstract class AdCallbackProxy<TClosedArgs>
    where TClosedArgs : EventArgs
{
    public event AdControllerEventHandler<EventArgs>? OnLoaded;
    public event AdControllerEventHandler<EventArgs>? OnFailedToLoad;
    public event AdControllerEventHandler<EventArgs>? OnShown;
    public event AdControllerEventHandler<EventArgs>? OnShowFailed;
    public event AdControllerEventHandler<TClosedArgs>? OnClosed;
    public event AdControllerEventHandler<EventArgs>? OnClicked;
    public event AdControllerEventHandler<EventArgs>? OnExpired;

    public void Loaded(IAdController sender, EventArgs args) => OnLoaded?.Invoke(sender, args);

    public void FailedToLoad(IAdController sender, EventArgs args) => OnFailedToLoad?.Invoke(sender, args);

    public void Shown(IAdController sender, EventArgs args) => OnShown?.Invoke(sender, args);

    public void ShowFailed(IAdController sender, EventArgs args) => OnShowFailed?.Invoke(sender, args);

    public void Closed(IAdController sender, TClosedArgs args) => OnClosed?.Invoke(sender, args);

    public void Clicked(IAdController sender, EventArgs args) => OnClicked?.Invoke(sender, args);

    public void Expired(IAdController sender, EventArgs args) => OnExpired?.Invoke(sender, args);
}

/// <summary>Relays what happens to interstitials.</summary>
internal sealed class InterstitialCallbackProxy : AdCallbackProxy<EventArgs>;

/// <summary>Relays what happens to rewarded videos.</summary>
internal sealed class RewardedVideoCallbackProxy : AdCallbackProxy<RewardedVideoClosedEventArgs>;

/// <summary>Says whether a rewarded video was watched to the end.</summary>
internal sealed class RewardedVideoClosedEventArgs(bool finished) : EventArgs
{
    public bool Finished => finished;
}

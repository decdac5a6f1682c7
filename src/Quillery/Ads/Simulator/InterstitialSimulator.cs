using Quillery.Ui;

namespace Quillery.Ads.Simulator;

/// <summary>Stands in for an interstitial, which can be closed at any moment.</summary>
internal sealed class InterstitialSimulator : FullScreenSimulator
{
    public const string Picture = "backgrounds/autumn_copper_pond";

    public InterstitialSimulator()
        : base(Picture) =>
        Add(Kit.GoButton(Localized("AdContinue"), OnBack, width: 620).Named("ad_close").At(0, FootY));

    public event Action<InterstitialSimulator>? CloseButtonClick;

    protected override void OnBack() => CloseButtonClick?.Invoke(this);
}

using Quillery.Play.Counters;

namespace Quillery.Menus.Widgets;

/// <summary>Keeps the coin counter on the balance, and is everyone's way to fly coins into it. A flight credits nothing.</summary>
internal sealed class CoinWidgetPresenter
{
    private static readonly RunLocal<CoinWidgetPresenter> Stored = new();

    private readonly CoinWidgetModel _model;
    private readonly CoinWidgetView _view;

    /// <summary>What the counter shows between flights: the balance, less any prize that is yet to be flown in.</summary>
    private int _resting;

    public CoinWidgetPresenter(CoinWidgetModel model, CoinWidgetView view)
    {
        (_model, _view) = (model, view);
        model.SetWidgetInteractable += view.SetButtonInteractable;
        Coins.ValueChange += SetCoinsText;
        SetCoinsText(Coins.Value);
    }

    public static CoinWidgetPresenter Instance => Stored.Value;

    public CoinWidgetPresenter SetAsSingleton() => Stored.Value = this;

    public void SetCoinsText(int value) => _view.SetCoinsText(_resting = value);

    /// <summary>Shows less than the balance until the next coin lands.</summary>
    public void ShowUntilLanding(int value) => _view.SetCoinsText(value);

    public void Show() => _view.ShowWidgetAnimation();

    public void Hide() => _view.HideWidgetAnimation();

    /// <summary>Flies a coin from each of the first ten places. With none it calls back at once.</summary>
    public void AnimateCoins(
        int fromValue,
        int toValue,
        IEnumerable<Node> fromPositions,
        Action? onFinish = null,
        bool randomOffset = true
    ) => _view.AnimateCoins(fromValue, toValue, fromPositions, Settling(toValue, onFinish), randomOffset);

    /// <param name="rewardScreenPos">In fractions of the canvas.</param>
    public void AnimateCoins(
        int fromValue,
        int toValue,
        Vec2 rewardScreenPos,
        int particleCount,
        Action? onFinish = null,
        bool randomOffset = true
    ) =>
        _view.AnimateCoins(
            fromValue,
            toValue,
            rewardScreenPos,
            particleCount,
            Settling(toValue, onFinish),
            randomOffset
        );

    public void AnimateCoin(Node from, float startDelay, int toValue, bool randomOffset, Action? onFinish = null) =>
        _view.AnimateCoin(from, startDelay, toValue, randomOffset, Settling(toValue, onFinish));

    public void Destroy()
    {
        _model.SetWidgetInteractable -= _view.SetButtonInteractable;
        Coins.ValueChange -= SetCoinsText;
        _model.Destroy();
    }

    // Coins spent or earned during a flight would otherwise be written over with the total that it set out with.
    private Action Settling(int toValue, Action? onFinish)
    {
        var resting = _resting;
        return () =>
        {
            SetCoinsText(_resting == resting ? toValue : _resting);
            onFinish?.Invoke();
        };
    }
}

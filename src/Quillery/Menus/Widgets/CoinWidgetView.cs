using Quillery.Menus.Root;
using Quillery.Ui;
using Quillery.Ui.Sounds;
using Quillery.Utilities.Pooling;

namespace Quillery.Menus.Widgets;

/// <summary>The coin counter in the top corner, and the coins that fly into it. It spans the canvas.</summary>
internal sealed class CoinWidgetView : Node
{
    private const int MostCoinsInFlight = 10;
    private const float CoinSize = 104;
    private const float FlightSeconds = 0.8f;
    private const float DelayBetweenCoins = 0.09f;
    private const float LandingScale = 1.5f;
    private const float LandingSeconds = 0.15f;
    private const float SlideSeconds = 0.45f;
    private const float SlideDistance = 400;

    // The counter keeps to the top bar's right, the coin at its left end and the count beside it.
    private const float CounterWidth = 244;
    private const float CounterHeight = 80;
    private const float CounterX = -158;
    private const float CoinInset = 16;
    private const float CountX = 26;

    private readonly Label _coinsText = Kit.Text("0", 46, 172, Color.White).Named("coins").At(CountX, 0);
    private readonly Image _icon = Kit.Icon(Sprites.Coin, CoinSize).At(Anchor.Left, CoinInset, 0);
    private readonly Node _animationContainer = new Node().Stretched();
    private readonly ObjectPool<Image> _coinPool;
    private bool _isSlidOut;

    public CoinWidgetView()
    {
        var counter = new Box(Styles.Glass)
            .Sized(CounterWidth, CounterHeight)
            .At(Anchor.TopRight, CounterX, -TopBar.MiddleLine);
        this.Stretched().Add(_animationContainer.With(counter.With(_coinsText, _icon)));
        _coinPool = new(() => Kit.Icon(Sprites.Coin, CoinSize), initialSize: 1, this);
    }

    /// <summary>Where the icon is, or will be once it has stopped sliding.</summary>
    private Vec2 Target => _animationContainer.PointOf(_icon) + (0, _isSlidOut ? SlideDistance : 0);

    public void SetCoinsText(int value) => _coinsText.Text = $"{value}";

    public void SetButtonInteractable(bool isInteractable) => Interactable = isInteractable;

    public void ShowWidgetAnimation()
    {
        _animationContainer.Y = SlideDistance;
        Slide(away: false);
    }

    public void HideWidgetAnimation() => Slide(away: true);

    /// <summary>
    /// Flies a coin from each of the first ten places. After each landing it reports how many of how many have landed;
    /// with none it reports (0, 0) and ends at once.
    /// </summary>
    public void AnimateCoins(
        IEnumerable<Node> fromPositions,
        Action<int, int> onLanded,
        Action? onFinish,
        bool randomOffset
    )
    {
        // A loop rather than a query, whose code over the starts each source of coins would compile once.
        List<Start> starts = [];
        foreach (var root in fromPositions)
        {
            if (starts.Count == MostCoinsInFlight)
                break;
            starts.Add(StartAt(root));
        }
        Fly(starts, onLanded, onFinish, randomOffset);
    }

    /// <param name="rewardScreenPos">In fractions of the canvas.</param>
    public void AnimateCoins(Vec2 rewardScreenPos, int particleCount, Action<int, int> onLanded, Action? onFinish)
    {
        var start = new Start((rewardScreenPos - Anchor.Center) * Size, CoinSize);
        Fly(
            [.. Enumerable.Repeat(start, Math.Clamp(particleCount, 0, MostCoinsInFlight))],
            onLanded,
            onFinish,
            scatter: true
        );
    }

    private void Slide(bool away)
    {
        _isSlidOut = away;
        _animationContainer.KillTweens();
        _animationContainer.MoveYTo(away ? SlideDistance : 0, SlideSeconds);
    }

    private Start StartAt(Node root)
    {
        var side = Vec2.Distance(root.LocalToWorld((Math.Min(root.Width, root.Height), 0)), root.WorldPosition);
        return new(WorldToLocal(root.WorldCenter), Math.Min(side, CoinSize * LandingScale));
    }

    private void Fly(List<Start> starts, Action<int, int> onLanded, Action? onFinish, bool scatter)
    {
        var (count, landed, flying) = (starts.Count, 0, starts.Count);
        if (count == 0)
        {
            onLanded(1, 1);
            onFinish?.Invoke();
            return;
        }

        SoundManager.TryPlay(SoundNameContainer.CoinsAwarded);
        foreach (var (index, start) in starts.Index())
            Fly(start, DelayBetweenCoins * index, scatter, Land, Landed);

        void Land() => onLanded(++landed, count);

        void Landed()
        {
            if (--flying == 0)
                onFinish?.Invoke();
        }
    }

    private void Fly(Start start, float delay, bool scatter, Action onLanding, Action onFinish)
    {
        var coin = _coinPool.GetObject().Sized(start.Side).Scaled(1).At(start.Point);
        var (target, landing) = (Target, delay + FlightSeconds);
        var scattering = scatter ? Scatter(coin) : null;
        coin.ResizeTo(CoinSize, FlightSeconds);
        coin.Sequence()
            .Insert(delay, coin.MoveXTo(target.X, FlightSeconds).Eased(Easing.InOutCubic))
            .Insert(delay, coin.MoveYTo(target.Y, FlightSeconds))
            .Insert(landing, Land)
            .Insert(landing, coin.ScaleTo(LandingScale, LandingSeconds).Eased(Easing.InQuad))
            .Insert(landing + LandingSeconds, coin.ScaleTo(1, LandingSeconds))
            .OnComplete(() =>
            {
                _coinPool.ReturnObjectToPool(coin);
                onFinish();
            });

        void Land()
        {
            scattering?.Kill();
            coin.Position = target;
            SoundManager.TryPlay(SoundNameContainer.CoinAmountChange);
            onLanding();
        }
    }

    private static Tween Scatter(Node coin) =>
        coin.MoveBy(
            (App.Random.Next(-100, 100), App.Random.Next(0, 151)),
            float.Lerp(0.35f, 0.9f, App.Random.NextSingle())
        );

    /// <summary>Where a flying coin starts, and how large it is.</summary>
    private readonly record struct Start(Vec2 Point, float Side);
}

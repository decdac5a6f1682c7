using Quillery.Ui;

namespace Quillery.Ads.Simulator;

/// <summary>
/// A short film that covers the game and takes the pointer and the back key. It plays in real time, because game
/// time stands still during an interstitial.
/// </summary>
internal abstract class FullScreenSimulator : Node
{
    protected const float Margin = 40;
    protected const float FootY = -690;

    private const float FadeSeconds = 0.25f;
    private const float DriftSeconds = 8;
    private const float DriftScale = 1.1f;
    private const float TileSide = 164;
    private const float TileSeconds = 0.45f;
    private const float TileStagger = 0.22f;

    // The ad's own look, top to bottom: its label in the corner, the logo, the word in tiles and the note that it is
    // only simulated.
    private const float LabelWidth = 260;
    private const float LabelHeight = 80;
    private const float LogoY = 520;
    private const float WordY = -170;
    private const float NoteY = -410;
    private const float NoteWidth = 960;
    private const float NoteHeight = 170;

    private readonly Image _view = Kit.Background();
    private readonly Row _word = Kit.Row(14);
    private readonly string _picture;

    /// <summary>Counts showings and hidings, so that a picture decoded after its ad was closed shows nothing.</summary>
    private int _shows;

    protected FullScreenSimulator(string picture)
    {
        (_picture, Active, CatchesPointer, ClipsChildren) = (picture, false, true, true);
        this.Stretched();
        Add(
            _view,
            Kit.Tag(Localized("AdLabel"), icon: Sprites.Video, height: LabelHeight)
                .At(Anchor.TopLeft, Margin + LabelWidth / 2, -Margin - 52),
            new Image(Sprites.Logo).Scaled(0.85f).At(0, LogoY),
            _word.At(0, WordY),
            Kit.GlassPanel(NoteWidth, NoteHeight)
                .At(0, NoteY)
                .With(Kit.Caption(Localized("AdSimulated"), 42).Wrapped(900, 130))
        );
    }

    /// <summary>Shows it once its picture is decoded, a frame or two later if other backgrounds have pushed it out.</summary>
    public void Show() => ShowDecoded(++_shows).Forget();

    public void Hide()
    {
        _shows++;
        this.KillTweens();
        _view.KillTweens();
        _word.DestroyChildren();
        Active = false;
    }

    protected abstract void OnBack();

    /// <summary>Called as it comes on screen.</summary>
    protected virtual void OnShown() { }

    protected override void OnCreate() =>
        Keyboard.InterceptBack(
            this,
            () =>
            {
                if (!Active)
                    return false;
                OnBack();
                return true;
            }
        );

    private async Task ShowDecoded(int showing)
    {
        var picture = Sprite.Load(_picture);
        await picture.Preload();
        if (showing == _shows)
            Begin(picture);
    }

    private void Begin(Sprite picture)
    {
        _view.Sprite = picture;
        Active = true;
        this.FadeTo(1, FadeSeconds).From(0).InRealTime();
        _view.ScaleTo(DriftScale, DriftSeconds).From(1).Eased(Easing.OutSine).InRealTime();
        SpellWord();
        OnShown();
    }

    private void SpellWord()
    {
        foreach (var (index, letter) in Localization.Get("AdWord").Index())
        {
            var tile = _word.Add(Kit.LetterTile($"{letter}", TileSide, Palette.Festive[index % Palette.Festive.Count]));
            var delay = FadeSeconds + index * TileStagger;
            var tilt = index % 2 == 0 ? 4 : -4;
            tile.ScaleTo(1, TileSeconds).From(0).Eased(Easing.OutBack).Delayed(delay).InRealTime();
            tile.RotateTo(-tilt, 1.2f).From(tilt).Eased(Easing.InOutSine).Looped(6, LoopMode.Yoyo).InRealTime();
        }
    }
}

using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Popups;

/// <summary>The race's rules in four pictures, in place of its popup's sheet.</summary>
internal sealed class WordRaceTutorialPanel : Node
{
    private const float FadeSeconds = 0.2f;
    private const float PictureSize = 160;
    private const float StepHeight = 204;

    /// <summary>The dialog stands a little below the middle, as the race's sheet does.</summary>
    private const float DialogY = -60;

    // Each step is a card with its picture at the left and its text beside it.
    private static readonly Vec2 StepPicturePlace = (-280, 6);
    private static readonly Vec2 StepTextPlace = (100, 4);

    /// <summary>The medal won on the first step's letter lies on the tile's lower right corner.</summary>
    private static readonly Vec2 MedalOnLetter = (52, -38);

    private readonly Label[] _steps = [StepLabel(), StepLabel(), StepLabel(), StepLabel()];
    private readonly UIButton _closeButton;
    private readonly Dialog _dialog;

    public WordRaceTutorialPanel()
    {
        Node[] pictures =
        [
            Kit.LetterTile("A", 124, Palette.Accent).With(Kit.Icon(Sprites.Medal, 84).At(MedalOnLetter)),
            Kit.Reward(Sprites.Medal, "+1", PictureSize),
            Kit.Icon(Sprites.ChestGoldOpen, PictureSize),
            Kit.Icon(RaceArt.Cup, PictureSize),
        ];
        _closeButton = Kit.GoButton("", ClosePanel).Named("close help");
        _dialog = Kit.Dialog(title: "", Kit.Column(22, pictures.Zip(_steps, Step)), _closeButton).At(0, DialogY);
        this.Stretched().Inactive().With(Kit.Blocker(), _dialog);
    }

    public event Action? OnTutorialClose;

    /// <summary>Writes the texts, and leaves the panel closed.</summary>
    public void Setup(WordRaceLocalizationData keys)
    {
        Active = false;
        _dialog.Title.Phrase = Localized(keys.ChallengeName);
        _steps[0].Phrase = Localized(keys.FirstStepDescriptionId);
        _steps[1].Phrase = Localized(keys.SecondStepDescriptionId);
        _steps[2].Phrase = Localized(keys.ThirdStepDescriptionId);
        _steps[3].Phrase = Localized(keys.FourthStepDescriptionId);
        _closeButton.Label.Phrase = Localized(keys.CloseButtonDescriptionId);
    }

    public void Open()
    {
        Active = true;
        this.FadeTo(1, FadeSeconds).From(0);
    }

    public void ClosePanel()
    {
        Active = false;
        OnTutorialClose?.Invoke();
    }

    private static Label StepLabel() => Kit.Paragraph(size: 42).Wrapped(530, 164).Aligned(Anchor.Left);

    private static Node Step(Node picture, Label text) =>
        Kit.Card(Dialog.ContentWidth, StepHeight).With(picture.At(StepPicturePlace), text.At(StepTextPlace));
}

/*
 * Builds the whole scene in its constructor: it creates the controls, hands them to a
 * DailyChallengeExample, lays the same instances out in a dialog and attaches the example. From
 * then on the example does the requesting and reporting, and the scene keeps no state of its own.
 */
using Quillery.Ui;

namespace Quillery.DailyChallenge.Demo;

/// <summary>A developer's scene for trying the challenge server by hand.</summary>
internal sealed class NetworkingTestScene : Node
{
    /// <summary>
    /// LoadNetworkExampleScene passes this to the scene loader, so it has to match the name the
    /// scene is known by there.
    /// </summary>
    public const string Address = "Networking_Test";

    /// <summary>
    /// Two of these and the row's gap of 30 make 375 + 30 + 375 = 780.
    /// </summary>
    private const float HalfWidth = 375;
    private const float RowHeight = 116;

    public NetworkingTestScene()
    {
        // The two request buttons get no click action here, because the example subscribes to them
        // in its OnStart; an action given here would run in addition.
        var example = new DailyChallengeExample
        {
            RequestButton = Kit.GoButton("Request today", null, Dialog.ContentWidth, RowHeight),
            RequestForDateButton = HalfButton("Request date", Palette.Sky),
            DateInputField = new TextField(Kit.Text("", 46, HalfWidth - 40)).Named("date").Stretched(),
            StatusText = Plain(38).Wrapped(Dialog.ContentWidth, 150),
            ChallengeInfoText = Plain(32).Wrapped(Dialog.ContentWidth - 56, 680).Aligned(Anchor.TopLeft),
        };
        Add(
            Kit.Background(Sprite.Load("backgrounds/main")),
            Kit.Dialog(
                "Challenge server",
                example.RequestButton,
                Kit.Row(30, Kit.Well(HalfWidth, RowHeight).With(example.DateInputField), example.RequestForDateButton),
                Kit.Row(
                    30,
                    HalfButton("Make service", Palette.Indigo, example.DemonstrateServiceFactory),
                    HalfButton("With time-out", Palette.Indigo, () => example.DemonstrateCancellation().Forget())
                ),
                example.StatusText,
                Kit.Well(Dialog.ContentWidth, 730).With(example.ChallengeInfoText)
            )
        );
        Attach(example);
    }

    private static UIButton HalfButton(string caption, Color color, Action? onClick = null) =>
        Kit.Button(caption, color, onClick, HalfWidth, RowHeight);

    // What a server sends is shown as it is.
    private static Label Plain(float size)
    {
        var label = Kit.Paragraph("", size);
        label.ReadsTags = false;
        return label;
    }
}

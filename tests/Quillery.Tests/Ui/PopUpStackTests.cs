/*
 * Tests a stack of pop-ups in which a new one covers the one before and a removal uncovers it
 * again. The constructor registers two kinds of pop-up on one layer and builds the service over
 * them. Request asks for a pop-up whose callbacks write into a shared list, then lets time pass.
 * The tests compare that list, the visible labels and the layer's children, which can differ from
 * one another while a pop-up is fading.
 */
using Quillery.Ui.PopUpStack;

namespace Quillery.Tests.Ui;

public sealed class PopUpStackTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Node _layer = Stage.Root.Add(new Node());
    private readonly PopUpCollection _collection = new();
    private readonly PopUpWindowService _popUps;
    private readonly List<string> _heard = [];

    public PopUpStackTests()
    {
        _collection.AppendRegistry(new Registry(_layer));
        _popUps = new PopUpWindowService(new PopUpFactory(_collection));
    }

    /// <summary>
    /// Registered under the ids "A" and "B", which leaves "C" as an unknown one.
    /// </summary>
    private enum Kind
    {
        A,
        B,
    }

    private string Heard => string.Join(", ", _heard);

    /// <summary>
    /// A pop-up shows up here by its text and its button's caption, so "B", "OK" means that B can
    /// be seen and A cannot.
    /// </summary>
    private IEnumerable<string> Seen =>
        _layer.FindAll<Label>().Where(label => label.IsVisible).Select(label => label.Text);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_covered_pop_up_comes_back_when_the_one_above_is_removed()
    {
        Request("A", seconds: 1);
        Request("B", seconds: 1);
        Assert.Equal(["B", "OK"], Seen);

        ClickOk();
        // The service forgets B at once, yet its node stays in the layer until the fade is over,
        // hence two children now and a change only after the next second.
        Assert.False(_popUps.ContainsPopUp("B"));
        Assert.Equal(2, _layer.Children.Count);
        _app.Seconds(1);
        Assert.Equal(["A", "OK"], Seen);

        ClickOk();
        _app.Seconds(1);
        Assert.Empty(_layer.Children);
        Assert.Equal("show A, hide A, show B, hide B, show A, hide A", Heard);
    }

    [Fact]
    public void A_covered_pop_up_is_removed_at_once_and_a_repeated_request_changes_nothing()
    {
        Request("A", seconds: 1);
        Request("B", seconds: 0);
        Request("B", seconds: 0);

        // No time passes after this call: a covered pop-up has nothing to fade, so its node must
        // go immediately. Its "hide A" was heard when B covered it and is not repeated.
        _popUps.RemovePopUp("A");

        Assert.Single(_layer.Children);
        Assert.Equal("show A, hide A, show B", Heard);
    }

    [Fact]
    public void A_pop_up_uncovered_in_the_middle_of_its_fade_ends_up_seen()
    {
        Request("A", seconds: 1);
        // A tenth of a second leaves A partly faded when B is removed. A's unfinished fade must
        // not hide or delete it afterwards.
        Request("B", seconds: 0.1f);

        _popUps.RemovePopUp("B");
        _app.Seconds(1);

        Assert.Equal(["A", "OK"], Seen);
        Assert.Single(_layer.Children);
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void A_pop_up_takes_no_click_while_it_grows_nor_once_it_is_covered()
    {
        // The wait is shorter than the pop-up's growth, so the first click comes too early. The
        // second comes when A is covered and B is still growing; had B taken it, "hide B" would
        // follow in the list.
        Request("A", seconds: 0.2f);
        ClickOk();
        Request("B", seconds: 0.2f);
        ClickOk();

        Assert.Equal("show A, hide A, show B", Heard);
    }

    [Fact]
    public void Unknown_and_doubled_ids_are_errors()
    {
        Assert.Throws<KeyNotFoundException>(() => Request("C", seconds: 0));
        // A is registered but was not requested, which is an error just like an unregistered id.
        // The second registry then repeats ids that the collection already holds.
        Assert.Throws<KeyNotFoundException>(() => _popUps.RemovePopUp("A"));
        Assert.Throws<ArgumentException>(() => _collection.AppendRegistry(new Registry(_layer)));
    }

    /// <summary>
    /// Acknowledging removes the pop-up by its own id, so a click on OK goes the same way as a
    /// direct call to RemovePopUp. With 0 seconds the caller looks at the state right after the
    /// request.
    /// </summary>
    private void Request(string id, float seconds)
    {
        _popUps.RequestPopUp(
            id,
            new PopUpPoco(
                new(HeaderText: "", Text: id, AcknowledgeButtonText: "OK"),
                StartShow: () => _heard.Add($"show {id}"),
                StartHide: () => _heard.Add($"hide {id}"),
                Acknowledge: () => _popUps.RemovePopUp(id)
            )
        );
        _app.Seconds(seconds);
    }

    /// <summary>
    /// Presses and releases at the centre of the first node named "acknowledge" in the layer. At
    /// least one pop-up must be there, or the lookup gives null and the test throws.
    /// </summary>
    private void ClickOk()
    {
        var point = _layer.Find("acknowledge")!.WorldCenter;
        Pointer.Down(point);
        Pointer.Up(point);
    }

    private sealed class Registry(Node layer)
        : BasePopUpRegistry<Kind>(
            new(Kind.A, new(() => new PopUpView(), layer)),
            new(Kind.B, new(() => new PopUpView(), layer))
        )
    {
        /// <summary>
        /// Turns Kind.A into "A", the id by which the tests ask for it.
        /// </summary>
        protected override string Map(Kind type) => $"{type}";
    }
}

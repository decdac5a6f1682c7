/*
 * Drives a LetterWheel with simulated pointer events and checks the words and updates it reports.
 * The constructor sets up a wheel of five letters and collects its two events in lists, which the
 * tests compare with the expected text. Stroke turns letters into tile positions through At and
 * hands them to Trace, which presses on the first and moves through them all. Trace leaves the
 * pointer down, so a test must lift it itself to finish a word, and can look at the wheel in
 * mid-swipe before that.
 */
using Quillery.Play.Wheel;
using Quillery.Ui;

namespace Quillery.Tests.Play;

public sealed class LetterWheelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the app is constructed before the wheel is
    /// added to Stage.Root. Keep this order.
    /// </summary>
    private readonly TestApp _game = new();
    private readonly LetterWheel _wheel = Stage.Root.Add(new LetterWheel());
    private readonly List<string> _words = [];
    private readonly List<string> _updates = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with a fresh wheel and empty
    /// lists.
    /// </summary>
    public LetterWheelTests()
    {
        _wheel.Initialize();
        _wheel.Setup("abcde", Palette.Accent);
        _wheel.OnWordSelected += _words.Add;
        _wheel.OnSelectedLettersUpdated += _updates.Add;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Going back to the tile before the last takes the last one off: in "abcb" the second b drops
    /// c and leaves "ab". Going to an older tile does nothing: in "abca" the a is not next to last,
    /// so "abc" stands and no update is sent.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc", "a ab abc")]
    [InlineData("abcb", "ab", "a ab abc ab")]
    [InlineData("abcbd", "abd", "a ab abc ab abd")]
    [InlineData("abcba", "a", "a ab abc ab a")]
    [InlineData("abca", "abc", "a ab abc")]
    public void A_stroke_with_no_frame_between_its_tiles_spells_its_word(string stroke, string word, string updates)
    {
        Stroke(stroke);
        Pointer.Up(Pointer.Position);

        Assert.Equal([word], _words);
        // Trace both presses on and moves to the first tile, so a single "a" here also shows that
        // staying on a tile sends no second update.
        Assert.Equal(updates.Split(' '), _updates);
        Assert.Empty(_wheel.SelectedWord);
    }

    [Fact]
    public void A_tile_that_the_pointer_leaps_over_is_selected()
    {
        Stroke("a");
        // The pointer is released half as far again beyond c, with no move in between. The wheel
        // must therefore check the whole line from a to the release point, not just its end.
        Pointer.Up(At('a') + (At('c') - At('a')) * 1.5f);

        Assert.Equal(["ac"], _words);
    }

    [Fact]
    public void On_every_size_of_wheel_a_straight_stroke_touches_only_its_two_tiles()
    {
        // A wheel of three letters tries "ab" and "ac", one of eight tries "ab" to "ah". A tile
        // lying too near the line between two others would add a third letter.
        for (var count = 3; count <= 8; count++)
        {
            var letters = "abcdefgh"[..count];
            _wheel.Setup(letters, Palette.Accent);
            foreach (var pair in letters[1..].Select(other => $"a{other}"))
            {
                Stroke(pair);
                Assert.Equal(pair, _wheel.SelectedWord);
                Pointer.Up(Pointer.Position);
            }
        }
    }

    [Fact]
    public void A_doubled_letter_is_found_on_both_its_tiles_and_a_foreign_one_is_skipped()
    {
        _wheel.Setup("loop", Palette.Accent);

        // The lookup ignores case, gives each O its own tile and passes over the x. The second L
        // has no tile of its own and adds nothing.
        Trace(_wheel.GetLettersScreenPositionsForWord("POxOLL"));

        Assert.Equal("pool", _wheel.SelectedWord);
    }

    [Fact]
    public void A_shuffle_moves_the_tiles_between_the_same_places_but_not_in_mid_swipe()
    {
        var requests = 0;
        _wheel.ScrambleRequested += () => requests++;
        var before = _wheel.GetLettersPositionsForWord("abcde");

        Stroke("ab");
        // A shuffle asked for in mid-swipe still raises ScrambleRequested, which is why two
        // requests are counted below, but the tiles stay put.
        _wheel.Scramble();
        _game.Seconds(1);
        Assert.Equal(before, _wheel.GetLettersPositionsForWord("abcde"));

        Pointer.Up(Pointer.Position);
        _wheel.Scramble();
        Stroke("c");
        // Tiles on the move cannot be selected, so a stroke begun during the shuffle spells
        // nothing.
        Assert.Empty(_wheel.SelectedWord);
        _game.Seconds(1);
        var after = _wheel.GetLettersPositionsForWord("abcde");
        Assert.NotEqual(before[0], after[0]);
        // Compared as sets: the same places must be in use, whichever tile now has which.
        Assert.Equal(before.ToHashSet(), [.. after]);
        Assert.Equal(2, requests);
    }

    [Fact]
    public void New_letters_in_mid_shuffle_or_mid_swipe_get_their_own_places_and_no_word_comes_of_it()
    {
        _wheel.Scramble();
        // A few frames put the new letters in the middle of the shuffle; the second after it would
        // let a leftover movement carry tiles off their new places.
        _game.Frames(5);
        _wheel.Setup("abcdefg", Palette.Accent);
        _game.Seconds(1);
        Stroke("gfedcba");
        Assert.Equal("gfedcba", _wheel.SelectedWord);

        _wheel.Setup("abc", Palette.Accent);
        // The swipe over the seven old letters is still held when the wheel is set up again, so
        // letting go must not report a word.
        Pointer.Up(At('a'));
        Assert.Empty(_words);
    }

    [Fact]
    public void A_demonstration_is_silent_and_leaves_nothing_in_the_next_word()
    {
        _wheel.GetLettersPositionsForWord("de").ForEach(_wheel.UpdateSelectedLettersWithoutLine);
        Assert.Equal("de", _wheel.SelectedWord);
        Assert.Empty(_updates);

        // The real stroke starts from nothing instead of adding to "de", and while it lasts a
        // demonstrated c is ignored.
        Stroke("ab");
        _wheel.UpdateSelectedLettersWithoutLine(_wheel.GetLetterUIPosByString("c"));
        Assert.Equal("ab", _wheel.SelectedWord);
    }

    [Fact]
    public void A_second_finger_is_ignored()
    {
        Stroke("ab");
        // The down, drag and up of another pointer id must neither add d nor end the stroke that
        // is under way.
        var other = new PointerEvent(At('d'), PointerId: 1);

        _wheel.OnPointerDown(other);
        _wheel.OnDrag(other);
        _wheel.OnPointerUp(other);

        Assert.Equal("ab", _wheel.SelectedWord);
        Assert.Empty(_words);
    }

    [Fact]
    public void Circling_in_mid_swipe_allocates_next_to_nothing()
    {
        Stroke("abc");
        var circle = Enumerable.Range(0, 200).Select(i => At('c') + Vec2.FromAngle(i * 10) * 30).ToList();
        // The ring is built and the pointer placed on it before measuring, so that only the 200
        // moves count. They may allocate 100 bytes each on average, 20,000 in all.
        Pointer.Move(circle[^1]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        circle.ForEach(Pointer.Move);

        // Every frame of a swipe has a move: its garbage would bring the collections that play must not meet.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200 * 100);
        Assert.Equal("abc", _wheel.SelectedWord);
    }

    private static void Trace(List<Vec2> points)
    {
        Pointer.Down(points[0]);
        points.ForEach(Pointer.Move);
    }

    /// <summary>
    /// Throws for a letter that is not on the wheel, as the list is then empty. For a doubled
    /// letter it always gives the same tile, so "loop" needs the whole-word lookup.
    /// </summary>
    private Vec2 At(char letter) => _wheel.GetLettersScreenPositionsForWord($"{letter}")[0];

    /// <summary>
    /// Looks letters up one by one so that a stroke can return to a tile, as in "abcb". All
    /// positions are found before the pointer goes down.
    /// </summary>
    private void Stroke(string letters) => Trace([.. letters.Select(At)]);
}

/*
 * Draws one shared label over a stretched black box and checks the result by measuring the extents
 * of coloured pixels. A test sets the label's properties first, then calls Show, which assigns the
 * text and makes a new Picture; the sizes and positions compared are the bounds of the ink in one
 * colour. The last two tests draw nothing and check localized strings instead.
 */
using static Quillery.Engine.Graphics.Color;
using static Quillery.Engine.Tests.Picture;

namespace Quillery.Engine.Tests;

public sealed class TextTests : EngineTest
{
    private const float Pixels = 8;

    private readonly Label _label = new() { FontSize = 200 };

    public TextTests() => Staged(new Box(Black).Stretched()).Add(_label);

    [Theory]
    [InlineData("hm", "HM")]
    [InlineData("жш", "ЖШ")]
    public void Capitals_are_drawn_centred_and_outlined_without_changing_the_text(string text, string capitals)
    {
        // The reference has to be measured before Capitals and Outline are switched on, because
        // both pictures come from the same label.
        var expected = Show(capitals).Extent(White);
        (_label.Capitals, _label.Outline) = (true, Red);

        var picture = Show(text);

        AssertNear(expected.Size, picture.Extent(White).Size, 3);
        AssertNear(0, expected.Center, Pixels);
        // The outline adds 20 to 50 to the total width, which is 10 to 25 on each side if it is
        // even.
        Assert.InRange(picture.Extent(Red).Size.X - expected.Size.X, 20, 50);
        Assert.Equal(text, _label.Text);
        Assert.Empty(Resources.Missing);
    }

    [Theory]
    [InlineData(false, 600, 900, false)]
    [InlineData(true, 600, 300, false)]
    [InlineData(true, 200, 100, true)]
    public void Text_wraps_and_shrinks_into_its_box_or_reports_that_it_cannot(
        bool wraps,
        float width,
        float height,
        bool overflows
    )
    {
        (_label.Wraps, _label.Size) = (wraps, (width, height));

        var ink = Show("ONE TWO").Extent(White).Size;

        Assert.Equal(overflows, _label.Overflows);
        Assert.Equal(overflows, ink.X > width || ink.Y > height);
        // Ink taller than one font size means a second line, so only the wrapping cases may exceed
        // it.
        Assert.Equal(wraps, ink.Y > _label.FittedFontSize);
        // The upper end lies below the 200 the label is built with, so it must have shrunk in each
        // case, even the one that still overflows.
        Assert.InRange(_label.FittedFontSize, 100, 199);
    }

    [Fact]
    public void A_fitted_label_pushes_its_neighbour_along_as_its_text_grows()
    {
        _label.Fit = Fit.Both;
        Staged(new Row { Children = [_label, new Box(Red).Sized(50)] });

        foreach (var picture in new[] { Show("H"), Show("HHHH") })
            Assert.InRange(picture.Extent(Red).Min.X - picture.Extent(White).Max.X, 0, 25);
    }

    [Fact]
    public void Tags_set_size_colour_and_alpha_and_put_sprites_in_the_line()
    {
        RichText.RegisterSprite("Coin", TestResources.Framed);

        var picture = Show(
            "<color=#00FF00>H</color><size=50%><color=#0000FF>H</color></size><sprite=\"Coin\", index=0><alpha=#80>H"
        );

        var (green, blue, coin) = (picture.Extent(Green), picture.Extent(Blue), picture.Extent(Red));
        AssertNear(green.Size / 2, blue.Size, Pixels);
        // Y grows upwards, so equal minimums mean that the half-size letter stands on the same
        // baseline.
        Assert.Equal(green.Min.Y, blue.Min.Y, 3f);
        Assert.True(green.Max.X < blue.Min.X && blue.Max.X < coin.Min.X);
        // An alpha of 80 hex is 128 of 255, so a white letter over black comes out as half grey.
        Assert.True(picture.Extent(new(0.5f, 0.5f, 0.5f)).Max.X > coin.Max.X + 100);
        Assert.True(picture.Extent(White).Max.X < coin.Max.X);
    }

    [Fact]
    public void Text_on_an_arc_drops_away_on_both_sides()
    {
        _label.ArcRadius = 500;

        var picture = Show("<color=#FF0000>HH<color=#00FF00>H<color=#0000FF>HH");

        Assert.True(picture.Extent(Red).Min.Y < picture.Extent(Green).Min.Y - 50);
        // Coordinates count from the centre of the picture, so negating X mirrors the left pair of
        // letters onto the right one.
        AssertNear(picture.Extent(Red).Center * (-1, 1), picture.Extent(Blue).Center, Pixels);
    }

    [Fact]
    public void Labels_follow_the_language_and_a_missing_text_is_reported()
    {
        _label.Inactive().Phrase = Localization.Localized("TestHello", "Ann");
        // The handler reads the text during the event itself, so even an inactive label must give
        // the new language by then.
        Localization.LanguageChanged += () => Record(_label.Text);

        Localization.Language = "ru";

        AssertNoted("Привет, Ann");
        Assert.Equal("NoSuchKey", Localization.Get("NoSuchKey"));
        Assert.Contains("NoSuchKey", Assert.Single(Resources.Missing));
    }

    [Theory]
    [InlineData("en", "0 days", "1 day", "21 days")]
    [InlineData("fr", "0 jour", "1 jour", "2 jours")]
    [InlineData("ru", "0 дней", "1 день", "4 дня", "11 дней", "21 день", "22 дня", "112 дней")]
    public void A_counted_text_takes_its_languages_plural_form(string language, params string[] texts)
    {
        Localization.Language = language;

        // The leading number of each expected text is parsed and fed back in: "21 день" asks for
        // 21, and the whole text must return.
        Assert.Equal(texts, texts.Select(text => $"{Localization.Counted("TestDays", int.Parse(text.Split(' ')[0]))}"));
    }

    private Picture Show(string text)
    {
        _label.Text = text;
        return new Picture();
    }
}

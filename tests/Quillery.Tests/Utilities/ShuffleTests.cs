/*
 * Checks shuffling of arrays, lists, sequences and dictionaries. Random results are tested by what
 * must hold for any order, with inputs large enough that a chance failure is very unlikely;
 * ShuffleValues is tested where only one result is possible.
 */
using Quillery.Infrastructure.Services;
using Quillery.Utilities.Extensions;

namespace Quillery.Tests.Utilities;

public sealed class ShuffleTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shuffling_in_place_reaches_every_order(bool asList)
    {
        HashSet<string> orders = [];
        // With six equally likely orders, the chance that 100 shuffles miss one is about 6 *
        // (5/6)^100, or 7 in 100 million.
        for (var i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            if (asList)
            {
                List<char> list = [.. letters];
                list.Shuffle();
                letters = [.. list];
            }
            else
                letters.Shuffle();
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void A_random_order_is_drawn_again_at_each_enumeration()
    {
        var order = new SystemRandomService().Shuffle(Enumerable.Range(0, 12));

        // Each ToList enumerates the sequence again and so draws a new order; two draws of 12
        // items agree once in 12! times.
        var (first, second) = (order.ToList(), order.ToList());

        Assert.NotEqual(first, second);
        Assert.Equal(Enumerable.Range(0, 12), first.Order());
    }

    /// <summary>
    /// In "aab" the value a fills two of three places, so some key must keep it and the values stay
    /// as they are. In "aabb" swapping the halves is the only way to move each value.
    /// </summary>
    [Theory]
    [InlineData("ab", "ba")]
    [InlineData("aabb", "bbaa")]
    [InlineData("", "")]
    [InlineData("a", "a")]
    [InlineData("aab", "aab")]
    public void No_key_keeps_its_value_unless_some_key_would_have_to(string values, string expected)
    {
        // Index pairs each character with its position, so "ab" becomes 0: a, 1: b.
        var original = values.Index().ToDictionary();

        var shuffled = original.ShuffleValues();

        Assert.Equal(expected.Index().ToDictionary(), shuffled);
        Assert.Equal(values.Index().ToDictionary(), original);
        Assert.NotSame(original, shuffled);
    }

    [Fact]
    public void Shuffle_keeps_the_pairs_and_ShuffleKeys_breaks_them_up()
    {
        var original = "abcdefghij".Index().ToDictionary();

        var (pairs, keys) = (original.Shuffle(), original.ShuffleKeys());

        Assert.Equal(original, pairs);
        // Dictionaries compare equal whatever their order, so the order of the keys has to be
        // compared as lists.
        Assert.NotEqual([.. original.Keys], pairs.Keys.ToList());
        Assert.NotEqual(original, keys);
        // The original values are in alphabetical order already, so sorting the others is enough
        // to show that none was lost.
        Assert.Equal(original.Values, keys.Values.Order());
    }
}

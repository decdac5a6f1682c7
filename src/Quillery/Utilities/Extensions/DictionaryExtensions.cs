namespace Quillery.Utilities.Extensions;

/// <summary>Random rearrangements of a dictionary, which itself never changes.</summary>
internal static class DictionaryExtensions
{
    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        /// <summary>The same pairs in a random order.</summary>
        public Dictionary<TKey, TValue> Shuffle() => new(dictionary.InRandomOrder());

        /// <summary>The values handed out to the keys at random; a key may get its own again.</summary>
        public Dictionary<TKey, TValue> ShuffleKeys() =>
            dictionary.Keys.InRandomOrder().Zip(dictionary.Values).ToDictionary();

        /// <summary>Gives every key a value unequal to its own. Where that cannot be done, the copy is unchanged.</summary>
        public Dictionary<TKey, TValue> ShuffleValues()
        {
            List<TValue> values = [.. dictionary.Values];
            var isPossible = values.GroupBy(value => value).All(equal => 2 * equal.Count() <= values.Count);
            while (isPossible && values.Zip(dictionary.Values, EqualityComparer<TValue>.Default.Equals).Contains(true))
                values.Shuffle();
            return dictionary.Keys.Zip(values).ToDictionary();
        }

        public KeyValuePair<TKey, TValue> GetRandomPair() => dictionary.ElementAt(App.Random.Next(dictionary.Count));

        public bool HasDuplicateValues() => dictionary.Values.Distinct().Count() != dictionary.Count;
    }
}

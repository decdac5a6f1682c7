/*
 * Checks that RecordDescriptions prepares JSON contracts ahead for the types that writing a record
 * will need. Each test gives it a Recording resolver, which notes every type as its contract is
 * created. The first test compares those notes with the ones from a real serialization, so Shelf
 * and the records below it are shaped to cover many kinds of member.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Quillery.Saving;

namespace Quillery.Tests.Saving;

public sealed class RecordDescriptionsTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_type_that_writing_a_record_meets_is_described_ahead_once()
    {
        // The members are filled because the serializer resolves contracts as it meets values; an
        // empty list would not lead it to Book. Spare is set on the inner shelf, so it is reached
        // through the type's reference to itself.
        var record = new Shelf
        {
            Books = [new Book("Dune", Cover.Hard)],
            ByShelf = new() { [3] = [new Book("Emma", null)] },
            Below = new Shelf { Spare = new Stamp(2) },
        };
        var written = new Recording();
        JsonConvert.SerializeObject(record, new JsonSerializerSettings { ContractResolver = written });

        var ahead = new Recording();
        RecordDescriptions.Describe([typeof(Shelf)], ahead);

        // The first argument is the superset: more may be described ahead than was written, but
        // nothing written may be missing.
        Assert.Subset(ahead.Described.ToHashSet(), written.Described.ToHashSet());
        Assert.Equal(ahead.Described.Distinct().Count(), ahead.Described.Count);
        Assert.DoesNotContain(typeof(Secret), ahead.Described);
    }

    [Fact]
    public void A_type_that_cannot_be_described_leaves_the_others_described_and_is_reported_where_it_is_written()
    {
        var ahead = new Recording();

        // Clash comes first, so finding Stamp described shows that the failure did not end the
        // run.
        RecordDescriptions.Describe([typeof(Clash), typeof(Stamp)], ahead);

        Assert.Contains(typeof(Stamp), ahead.Described);
        Assert.Empty(_app.Logged);
        // Describing ahead logs nothing, so the error has to surface here, when the type is really
        // written.
        Assert.Throws<JsonSerializationException>(() => JsonConvert.SerializeObject(new Clash()));
    }

    private enum Cover
    {
        Soft,
        Hard,
    }

    private sealed record Book(string Title, Cover? Cover);

    private sealed record Stamp(int Value);

    private sealed class Secret;

    /// <summary>
    /// Combines a list, a dictionary of arrays with number keys, a reference to its own type and a
    /// non-public property that is included by attribute. Hidden is ignored, so Secret must not be
    /// described.
    /// </summary>
    private sealed class Shelf
    {
        public List<Book> Books { get; init; } = [];
        public Dictionary<int, Book[]> ByShelf { get; init; } = [];
        public Shelf? Below { get; init; }

        [JsonProperty]
        internal Stamp? Spare { get; init; }

        [JsonIgnore]
        public Secret Hidden { get; } = new();
    }

    /// <summary>Two members under one name, which the library refuses to describe.</summary>
    private sealed class Clash
    {
        [JsonProperty("x")]
        public int First { get; set; }

        [JsonProperty("x")]
        public int Second { get; set; }
    }

    /// <summary>A resolver of its own, which lists each type as it first describes it.</summary>
    private sealed class Recording : DefaultContractResolver
    {
        public List<Type> Described { get; } = [];

        /// <summary>
        /// The base resolver caches contracts per instance, so this runs when a type is new to this
        /// resolver. The lock keeps the list intact if types are described on several threads.
        /// </summary>
        protected override JsonContract CreateContract(Type objectType)
        {
            lock (Described)
                Described.Add(objectType);
            return base.CreateContract(objectType);
        }
    }
}

/*
 * Checks how remote values are read, stored, converted and reported, and how an installation's
 * conversion data is reported, against a fake cloud with a single value. Launch builds new
 * services over the same data folder, so a second call stands for a restart of the app in which
 * only stored files remain. A provider reads the cloud again when the time of the last fetch has
 * changed, and the fake moves that time on with each publish. Analytics are written to a list of
 * lines.
 */
using Quorvane.Analytics;
using Quorvane.Analytics.Services;
using Quorvane.Config;
using Quorvane.Storage;

namespace Quorvane.Tests.Config;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly FakeCloud _cloud = new();
    private readonly ReportedLines _analytics = new();

    /// <summary>
    /// The field initialisers have run by now, so the app exists before the fake cloud is put in
    /// place for the services to find.
    /// </summary>
    public RemoteConfigTests() => OutsideServices.CloudConfig = _cloud;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Text that does not give an int is served as the default and stored as an empty file. The
    /// last case is a number, but exceeds the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("12", 12, "12")]
    [InlineData("0", 0, "0")]
    [InlineData(" ", 5, "")]
    [InlineData("many", 5, "")]
    [InlineData("null", 5, "")]
    [InlineData("99999999999", 5, "")]
    public void A_number_that_cannot_be_read_gives_the_default(string remote, int served, string stored)
    {
        _cloud.Publish(remote);

        Assert.Equal(served, Launch().Create("key", 5).GetConfig());
        Assert.Equal(stored, File.ReadAllText(Path.Combine(_app.DataFolder, "RemoteConfig/remote_config_key.json")));
    }

    /// <summary>
    /// Plain text is taken as it is, while a JSON string loses its quotes. A lone quote mark inside
    /// the text gives the default, and null is served as null, unlike for a number.
    /// </summary>
    [Theory]
    [InlineData("hello", "hello")]
    [InlineData("\"quoted\"", "quoted")]
    [InlineData("a\"b", "fallback")]
    [InlineData("null", null)]
    public void A_text_that_is_not_JSON_is_read_as_a_string(string remote, string? served)
    {
        _cloud.Publish(remote);

        Assert.Equal(served, Launch().Create("key", "fallback").GetConfig());
    }

    [Fact]
    public void A_value_is_read_again_only_after_a_fetch_and_each_change_is_reported_once_across_launches()
    {
        var provider = Launch().Create("key", true);
        Assert.True(provider.GetConfig());
        // Changes the value without a fetch, so the time of the last fetch stays the same and the
        // provider keeps what it has.
        _cloud.Value = "false";
        Assert.True(provider.GetConfig());

        _cloud.Publish("false");
        Assert.False(provider.GetConfig());
        // The new launch finds false in storage and sees no change, so it adds no second line for
        // it.
        Assert.False(Launch().Create("key", true).GetConfig());

        // This cannot be read as a bool, so the provider returns to its default of true, and that
        // counts as a change.
        _cloud.Publish("yes");
        Assert.True(provider.GetConfig());
        Assert.Equal(
            [
                "remote_config_change parameter_name=key parameter_value=False",
                "remote_config_change parameter_name=key parameter_value=True",
            ],
            _analytics.Lines
        );
    }

    [Fact]
    public void A_record_is_converted_from_its_default_and_then_from_each_fetched_value()
    {
        var provider = Launch().Create("key", new Offer("none", 1), new OfferTotal());
        // The default offer is converted as well: 1 pack * 10.
        Assert.Equal(10, (int)provider.GetConfig());

        _cloud.Publish("""{"ExperimentName":"spring","Packs":3}""");

        Assert.Equal(30, (int)provider.GetConfig());
        // The report carries the ExperimentName of the record, not the converted number.
        Assert.Equal(["remote_config_change parameter_name=key parameter_value=spring"], _analytics.Lines);
    }

    [Fact]
    public void A_service_that_fails_to_start_is_logged_and_still_gives_defaults()
    {
        // Makes activation throw. The fake does so without waiting, so the error is logged by the
        // time Initialize returns.
        _cloud.IsDown = true;

        new FirebaseRemoteConfigService().Initialize();

        Assert.Equal(["Failed to initialize Firebase Remote Config: down"], _app.Errors);
        Assert.Equal(1.5, Launch().Create("key", 1.5).GetConfig());
    }

    /// <summary>
    /// A null field is left out. Campaign and media source also become user properties, which are
    /// set before the event, and organic data reports nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"campaign_id":7,"campaign":null}""", "appsflyer_conversion_data campaign_id=7")]
    [InlineData(
        """{"media_source":"radio","campaign":"spring"}""",
        "install_campaign=spring",
        "install_source=radio",
        "appsflyer_conversion_data campaign=spring source=radio"
    )]
    [InlineData("""{"af_status":"Organic"}""")]
    public void Only_an_installations_first_conversion_data_is_reported(string data, params string[] reported)
    {
        const string Later = """{"campaign":"later"}""";
        var attribution = AppsFlyerGameObject.CreateGameObject();

        Listen();
        attribution.OnConversionDataSuccess(data);
        // The first data has been handled, so this is ignored. That holds for the organic case
        // too: the later campaign is not reported although nothing was before it.
        attribution.OnConversionDataSuccess(Later);
        // A second controller stands for the next launch. It learns from storage that data was
        // received, so the call after it adds nothing.
        Listen();
        attribution.OnConversionDataSuccess(Later);

        Assert.Equal(reported, _analytics.Lines);
        // The remote config is fetched once when data was reported, and not for an organic
        // installation.
        Assert.Equal(reported.Length > 0 ? 1 : 0, _cloud.Fetches);

        void Listen() =>
            new ConversionDataListenerController(
                _analytics,
                attribution,
                new StorageFactory().Create("received", false),
                new FirebaseRemoteConfigService()
            ).Initialize();
    }

    /// <summary>
    /// Nothing built here is kept between calls; what carries over is the data folder, the fake
    /// cloud and the list of reports.
    /// </summary>
    private IRemoteConfigProviderFactory Launch() =>
        new RemoteConfigProviderFactory(new FirebaseRemoteConfigService(), new StorageFactory(), _analytics);

    private sealed record Offer(string ExperimentName, int Packs) : IRemoteValue;

    private sealed class OfferTotal : IConverter<Offer, PrimitiveType<int>>
    {
        /// <summary>
        /// The int result is converted to PrimitiveType&lt;int&gt; implicitly on return.
        /// </summary>
        public PrimitiveType<int> Convert(Offer value) => value.Packs * 10;
    }

    /// <summary>Has one value, whatever the key.</summary>
    private sealed class FakeCloud : ICloudConfig
    {
        public string Value { get; set; } = "";
        public bool IsDown { get; set; }
        public int Fetches { get; private set; }
        /// <summary>
        /// Counts fetches as seconds after the epoch, so each fetch has a later time without a real
        /// clock.
        /// </summary>
        public FetchInfo LastFetch => new(FetchStatus.Success, DateTime.UnixEpoch.AddSeconds(Fetches));
        public IReadOnlyCollection<string> Keys => [];

        /// <summary>
        /// Sets the value and counts a fetch in one step. Setting Value alone imitates a change in
        /// the cloud that the app has not fetched.
        /// </summary>
        public void Publish(string value) => (Value, Fetches) = (value, Fetches + 1);

        public CloudValue GetValue(string key) => new(Value);

        public Task FetchAsync(TimeSpan maxCacheAge) => Task.FromResult(++Fetches);

        /// <summary>
        /// Throws from the call itself instead of returning a failed task.
        /// </summary>
        public Task<bool> ActivateAsync() => IsDown ? throw new IOException("down") : Task.FromResult(true);

        public Task<bool> FetchAndActivateAsync() => ActivateAsync();

        public Task SetSettingsAsync(CloudConfigSettings settings) => Task.CompletedTask;

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
    }

    private sealed class ReportedLines : BaseAnalytics
    {
        public List<string> Lines { get; } = [];

        public override void Initialize() { }

        public override void LogAdRevenue(AdRevenue adRevenue) { }

        public override void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value) =>
            Lines.Add($"{propertyName}={value}");

        /// <summary>
        /// Expects data with each event and throws on null. User properties go to the same list, so
        /// their order relative to events is checked too.
        /// </summary>
        protected override void LogEventImplementation(string eventName, IReadOnlyDictionary<string, object>? data) =>
            Lines.Add($"{eventName} {string.Join(' ', data!.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }
}

/*
 * Checks how LocalCloudConfig layers its values: defaults first, then the shipped file, then
 * remote_config.json in the data folder. Each test runs the asynchronous calls to their end with
 * TestApp.Finish, and xUnit builds a new instance of the class, hence a new LocalCloudConfig, for
 * every case. The last test goes through RemoteConfigsServiceFactory instead, once
 * StandIns.Install has run.
 */
using Quillery.Offline;
using Quillery.Offline.Config;
using Quorvane.Config;

namespace Quillery.Tests.Offline;

public sealed class LocalCloudConfigTests
{
    private readonly LocalCloudConfig _cloud = new();

    [Fact]
    public void Defaults_are_read_before_any_fetch_and_fetched_values_once_activated()
    {
        using var app = new TestApp { IsOnline = false };
        var defaults = new Dictionary<string, object> { ["feature_flag_words_challenge"] = false, ["name"] = "a" };
        app.Finish(_cloud.SetDefaultsAsync(defaults));
        Assert.Equal(DateTime.UnixEpoch, _cloud.LastFetch.FetchTime);

        // Fetching works although the app is offline, and by itself it must not change what
        // GetValue serves: the default holds until ActivateAsync.
        app.Finish(_cloud.FetchAsync(TimeSpan.Zero));
        Assert.Equal("false", _cloud.GetValue("feature_flag_words_challenge").Text);

        Assert.True(app.Finish(_cloud.ActivateAsync()));
        Assert.True(_cloud.GetValue("feature_flag_words_challenge").IsTrue);
        // A key that only has a default keeps it after activation, and an unknown key reads as
        // empty text, not null.
        Assert.Equal(("a", ""), (_cloud.GetValue("name").Text, _cloud.GetValue("other").Text));
        Assert.Contains("name", _cloud.Keys);
        Assert.Contains("ads_banner_enable", _cloud.Keys);
    }

    [Theory]
    [InlineData("true", "true")]
    [InlineData("2.5", "2.5")]
    [InlineData("\"2026-12-26T00:00:00Z\"", "2026-12-26T00:00:00Z")]
    [InlineData("""{ "at": [1, 2] }""", """{"at":[1,2]}""")]
    [InlineData("null", "")]
    [InlineData("{ broken", "false")]
    public void The_data_folder_overrides_the_shipped_file_key_by_key(string json, string served)
    {
        using var app = new TestApp();
        // The case is spliced in as raw JSON, so "{ broken" spoils the whole file and the shipped
        // "false" is served.
        File.WriteAllText(Path.Combine(app.DataFolder, "remote_config.json"), $$"""{"ads_banner_enable": {{json}} }""");

        app.Finish(_cloud.FetchAndActivateAsync());

        Assert.Equal(served, _cloud.GetValue("ads_banner_enable").Text);
        Assert.True(_cloud.GetValue("feature_flag_words_challenge").IsTrue);
    }

    [Fact]
    public void A_forced_fetch_is_never_skipped_and_always_has_a_new_time()
    {
        using var app = new TestApp();
        app.Finish(_cloud.SetSettingsAsync(new CloudConfigSettings(TimeSpan.Zero, TimeSpan.FromSeconds(6))));
        app.Finish(_cloud.FetchAndActivateAsync());
        var first = _cloud.LastFetch.FetchTime;
        Assert.False(app.Finish(_cloud.FetchAndActivateAsync()));

        app.Finish(_cloud.FetchAsync(TimeSpan.Zero));

        Assert.NotEqual(first, _cloud.LastFetch.FetchTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Interstitials_and_the_banner_are_on_only_with_all_features(bool allFeatures)
    {
        using var app = new TestApp(settings => settings with { AllFeatures = allFeatures });
        StandIns.Install();

        var providers = RemoteConfigsServiceFactory.Create();

        // The fallback passed in is the opposite of the expected value, so a provider that merely
        // returned its fallback would fail.
        Assert.Equal(allFeatures, providers.Create("ads_interstitial_enable", !allFeatures).GetConfig());
        Assert.Equal(allFeatures, providers.Create("ads_banner_enable", !allFeatures).GetConfig());
        Assert.Same(providers, RemoteConfigsServiceFactory.Create());
        Assert.Empty(app.Errors);
    }
}

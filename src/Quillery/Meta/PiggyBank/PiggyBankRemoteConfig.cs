using Newtonsoft.Json;
using Quillery.Infrastructure.Remote;

namespace Quillery.Meta.PiggyBank;

/// <summary>The piggy bank's numbers. One that the remote value leaves out is 0.</summary>
internal sealed record PiggyBankRemoteData(
    int MechanicStartLevel,
    int MinimumGoldAmount,
    int MaximumGoldAmount,
    int GoldForCompleteLevel
);

/// <summary>The remote value that holds the piggy bank's numbers. Without them it has the built-in ones.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class PiggyBankRemoteConfig
{
    [JsonProperty(
        "_piggyBankRemoteData",
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace
    )]
    private readonly PiggyBankRemoteData _data = new(
        MechanicStartLevel: 25,
        MinimumGoldAmount: 750,
        MaximumGoldAmount: 1500,
        GoldForCompleteLevel: 25
    );

    public static ConfigKey Key { get; } = new("app_piggy_bank_config");

    public static PiggyBankRemoteConfig Default => new();

    /// <summary>How many completed levels bring the button onto the main screen.</summary>
    public int MechanicStartLevel => _data.MechanicStartLevel;

    public int MinimumGoldAmount => _data.MinimumGoldAmount;

    public int MaxGoldAmount => _data.MaximumGoldAmount;

    public int GoldForCompleteLevel => _data.GoldForCompleteLevel;
}

using Newtonsoft.Json;

namespace Quillery.Levels;

/// <summary>A pack of categories. Its id is also the text key of its name.</summary>
internal sealed record PackInfo(string Id, List<CategoryInfo> Categories, Color Color);

/// <summary>A run of levels that share a picture. Its id is also the text key of its name.</summary>
/// <param name="AwardAmount">The coins paid once, when the category is completed.</param>
internal sealed record CategoryInfo(
    string Id,
    int AwardAmount,
    string PreviewImageId,
    string FullImageId,
    int LevelsAmount
)
{
    [JsonIgnore]
    public List<LevelData> LevelDatas { get; } = [];
}

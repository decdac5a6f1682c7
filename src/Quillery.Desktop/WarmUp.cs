using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quillery.Desktop;

/// <summary>Loads the drawing and JSON libraries on other cores while the main thread waits for its window.</summary>
internal static class WarmUp
{
    public static void Begin()
    {
        Task.Run(LoadDrawing);
        Task.Run(LoadJson);
    }

    private static void LoadDrawing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.DrawRoundRect(SKRect.Create(8, 8), 2, 2, paint);
    }

    private static void LoadJson() =>
        JsonConvert.SerializeObject(
            JObject.Parse("""{ "points": [{ "x": 1, "y": 2 }] }""").ToObject<Dictionary<string, List<Vec2>>>()
        );
}

using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A picture. It is decoded when first drawn, and only at the size that the display needs.</summary>
public sealed class Sprite
{
    private const int Levels = 6;
    private const long PixelBudget = 12_000_000;

    /// <summary>Opaque pictures are backgrounds, which come and go, so they have a budget of their own.</summary>
    private const int BackgroundsKept = 4;

    private static readonly Dictionary<string, Sprite> Loaded = [];
    private static readonly Sprite Blank = new("missing", null, 1);
    private static long _uses;

    private readonly string? _file;
    private readonly SKImage?[] _levels = new SKImage?[Levels];
    private long _lastUse;

    /// <summary>Copies being decoded on other cores, which a faint picture can wait for.</summary>
    private int _decodingAhead;

    private Sprite(string name, string? file, Vec2 size) => (Name, _file, Size) = (name, file, size);

    /// <summary>The resource path.</summary>
    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vec2 Size { get; }

    internal bool IsOpaque { get; private init; }

    /// <summary>Whether a copy of it at any size is held.</summary>
    internal bool IsDecoded => Array.Exists(_levels, level => level is not null);

    private static readonly RunLocal<float> LastDisplayScale = new(() => 0.5f);

    /// <summary>Pixels per canvas unit in the last frame drawn in this run; before the first, a 540 x 960 window's.</summary>
    internal static float DisplayScale
    {
        get => LastDisplayScale.Value;
        set => LastDisplayScale.Value = value;
    }

    /// <summary>A picture that must exist; if it does not, that is reported and nothing is drawn.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;
        Resources.ReportMissing("picture", path);
        return Blank;
    }

    /// <summary>Decodes the picture off the main thread, for showing at its own size, so that no frame has to.</summary>
    public Task Preload() => Preload([this]);

    /// <summary>Decodes the pictures off the main thread, side by side, each for showing at its own size.</summary>
    public static Task Preload(IEnumerable<Sprite> pictures)
    {
        List<Decoding> due = [];
        foreach (var picture in pictures)
            Decoding.AddTo(due, picture, DisplayScale);
        return Decoding.Run(due);
    }

    /// <summary>
    /// Decodes the images' pictures off the main thread, side by side, each at the size the image shows it. It is one
    /// piece of outside work, so a virtual clock waits for the last of them.
    /// </summary>
    internal static Task Preload(IEnumerable<Image> images)
    {
        List<Decoding> due = [];
        foreach (var image in images)
            if (image.Sprite is { } picture)
                // A sliced picture keeps its border at the picture's own pixels, and so is drawn from the full size.
                Decoding.AddTo(due, picture, image.SliceBorder > 0 ? 1 : ScaleAhead(DisplayScale * image.PictureScale));
        return Decoding.Run(due);
    }

    /// <summary>
    /// A picture shown smaller than its own size gets a copy at twice the size it needs, up to its own, so that it
    /// stays sharp as it grows a little, as it bounces or pulses, and any smaller copy is quickly derived from it.
    /// </summary>
    private static float ScaleAhead(float shown) => shown < DisplayScale ? Math.Min(2 * shown, DisplayScale) : shown;

    /// <summary>
    /// The smallest copy that is still sharp at this many display pixels per picture pixel. A faint picture, as one
    /// that is fading in, gets none while a copy of it is being decoded on another core, rather than decoding it here
    /// a second time.
    /// </summary>
    public SKImage? ImageAt(float scale, bool isFaint = false)
    {
        var level = LevelFor(scale);
        _lastUse = ++_uses;
        if (_levels[level] is null && _file is not null && !(isFaint && _decodingAhead > 0))
            Keep(level, Derive(_file, level));
        return _levels[level];
    }

    internal static Sprite? Find(string path)
    {
        if (Loaded.TryGetValue(path, out var sprite))
            return sprite;
        if (Resources.Find(path, ".png", ".jpg") is not { } file)
            return null;
        using var codec = SKCodec.Create(file);
        return codec is null
            ? null
            : Loaded[path] = new Sprite(path, file, (codec.Info.Width, codec.Info.Height))
            {
                IsOpaque = codec.Info.IsOpaque,
            };
    }

    private static int LevelFor(float scale) => (int)Math.Clamp(MathF.Log2(1.1f / scale), 0, Levels - 1);

    private static SKImage? Decode(string file, int level)
    {
        using var codec = SKCodec.Create(file);
        if (codec is null)
            return null;

        // A JPEG can be decoded straight to a fraction of its size; anything else is halved until it fits.
        var size = codec.GetScaledDimensions(1f / (1 << level));
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = SKBitmap.Decode(
            codec,
            new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha)
        );
        bitmap?.SetImmutable();
        var image = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        while (image is { Width: > 1, Height: > 1 } && image.Width / 2 >= codec.Info.Width >> level)
        {
            using var larger = image;
            image = Halve(larger);
        }
        return image;
    }

    private static SKImage Halve(SKImage image)
    {
        var half = SKImage.Create(image.Info.WithSize(Math.Max(1, image.Width / 2), Math.Max(1, image.Height / 2)));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return half;
    }

    // A picture that pops up passes through every size, so the small copies come from a larger one and not from the file.
    private SKImage? Derive(string file, int level)
    {
        if (level == 0 || (_levels[level - 1] is null && (IsOpaque || level <= LevelFor(DisplayScale))))
            return Decode(file, level);
        return (_levels[level - 1] ??= Derive(file, level - 1)) is { } larger ? Halve(larger) : null;
    }

    internal long DecodedPixels => _levels.Sum(image => image is null ? 0L : image.Width * image.Height);

    private void Keep(int level, SKImage? image)
    {
        _levels[level] = image;
        MakeRoom();
    }

    /// <summary>Unloads the pictures of its kind that were used longest ago, while those kept are over their budget.</summary>
    private void MakeRoom()
    {
        _lastUse = ++_uses;
        var alike = Loaded.Values.Where(other => other.IsOpaque == IsOpaque);
        var backgroundPixels = (long)(Stage.Width * Stage.Height) >> 2 * Math.Min(1, LevelFor(DisplayScale));
        var excess =
            alike.Sum(sprite => sprite.DecodedPixels) - (IsOpaque ? BackgroundsKept * backgroundPixels : PixelBudget);
        if (excess <= 0)
            return;

        // Sorted in place rather than ordered by a query, whose code over the numbers a level's start would compile.
        List<Sprite> others = [.. alike.Where(other => other != this)];
        others.Sort(static (one, other) => one._lastUse.CompareTo(other._lastUse));
        foreach (var sprite in others)
        {
            excess -= sprite.DecodedPixels;
            sprite.Unload();
            if (excess <= 0)
                break;
        }
    }

    private void Unload()
    {
        foreach (var image in _levels)
            image?.Dispose();
        Array.Clear(_levels);
    }

    /// <summary>
    /// A picture to decode at one size, and, unless it is a background, at the smaller sizes that it passes through as
    /// it pops up, which a frame would otherwise derive as it draws it: in a popup's first frame, up to 5 ms. A class
    /// rather than a tuple: a start-up that decodes its first pictures would otherwise compile the generic code over
    /// the tuple on the main thread.
    /// </summary>
    private sealed class Decoding(Sprite sprite, int level)
    {
        /// <summary>Down to a quarter of the size asked for, as a popup that zooms in from nothing shows it in its first frame.</summary>
        private const int SmallerSizes = 2;

        public static void AddTo(List<Decoding> due, Sprite sprite, float scale)
        {
            // A picture asked for ahead is about to show, so it must not be the first to make way for another.
            sprite._lastUse = ++_uses;
            var level = LevelFor(scale);
            if (
                sprite._file is not null
                && sprite._levels[level] is null
                && !due.Exists(each => each._sprite == sprite && each._level == level)
            )
                due.Add(new Decoding(sprite, level));
        }

        public static async Task Run(List<Decoding> due)
        {
            if (due.Count == 0)
                return;
            foreach (var each in due)
                each._sprite._decodingAhead++;
            try
            {
                await Wait.OutsideEach(due, each => each.Decode(), (each, image) => each.Keep(image));
            }
            finally
            {
                foreach (var each in due)
                    each._sprite._decodingAhead--;
            }
        }

        private readonly Sprite _sprite = sprite;
        private readonly int _level = level;

        private SKImage?[] Decode()
        {
            var sizes = new SKImage?[_sprite.IsOpaque ? 1 : Math.Min(1 + SmallerSizes, Levels - _level)];
            sizes[0] = Sprite.Decode(_sprite._file!, _level);
            for (var i = 1; i < sizes.Length && sizes[i - 1] is { Width: > 1, Height: > 1 } larger; i++)
                sizes[i] = Halve(larger);
            return sizes;
        }

        private void Keep(SKImage?[] sizes)
        {
            for (var i = 0; i < sizes.Length; i++)
            {
                if (_sprite._levels[_level + i] is null)
                    _sprite._levels[_level + i] = sizes[i];
                else
                    sizes[i]?.Dispose();
            }
            _sprite.MakeRoom();
        }
    }
}

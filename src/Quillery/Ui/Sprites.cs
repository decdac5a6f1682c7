/*
 * Gives the shared pictures names that the compiler can check, so that callers need not spell out
 * asset addresses. Reading a property passes its own snake_case name to Common, which puts the
 * folder in front and hands the whole address to Sprite.Load. The class keeps no sprite and no
 * other state: a property is an expression, not a stored value, so the load call is made again on
 * each read. Nothing has to be set up within the class first, and the properties can be read in
 * any order.
 */
using Quillery.Engine.Graphics;

namespace Quillery.Ui;

/// <summary>The pictures that every feature shares, drawn in content/sprites/common.</summary>
internal static class Sprites
{
    /// <summary>
    /// Resolves to "sprites/common/coin" at the moment of reading, not when the class is first
    /// used.
    /// </summary>
    public static Sprite Coin => Common("coin");
    public static Sprite CoinPile => Common("coin_pile");
    public static Sprite SpinCoin => Common("spin_coin");
    public static Sprite Bulb => Common("bulb");
    public static Sprite Rocket => Common("rocket");
    public static Sprite Dart => Common("dart");
    public static Sprite Target => Common("target");
    public static Sprite Shuffle => Common("shuffle");
    public static Sprite Star => Common("star");
    /// <summary>
    /// A picture of its own, not Star drawn differently, so a change to one must be matched in the
    /// other.
    /// </summary>
    public static Sprite StarEmpty => Common("star_empty");
    public static Sprite GiftRed => Common("gift_red");
    public static Sprite GiftBlue => Common("gift_blue");
    public static Sprite GiftPurple => Common("gift_purple");
    /// <summary>
    /// The base and the lid are loaded apart from the whole GiftRed, and of the three gifts only
    /// the red one has them.
    /// </summary>
    public static Sprite GiftRedBase => Common("gift_red_base");
    public static Sprite GiftRedLid => Common("gift_red_lid");
    public static Sprite ChestWood => Common("chest_wood");
    /// <summary>
    /// Each of the four chests has such an open twin, named by adding "_open" to the closed one's
    /// name.
    /// </summary>
    public static Sprite ChestWoodOpen => Common("chest_wood_open");
    public static Sprite ChestSilver => Common("chest_silver");
    public static Sprite ChestSilverOpen => Common("chest_silver_open");
    public static Sprite ChestGold => Common("chest_gold");
    public static Sprite ChestGoldOpen => Common("chest_gold_open");
    public static Sprite ChestRoyal => Common("chest_royal");
    public static Sprite ChestRoyalOpen => Common("chest_royal_open");
    public static Sprite Trophy => Common("trophy");
    public static Sprite Cup => Common("cup");
    public static Sprite Laurel => Common("laurel");
    public static Sprite Medal => Common("medal");
    public static Sprite Sun => Common("sun");
    public static Sprite Glow => Common("glow");
    public static Sprite Finger => Common("finger");
    public static Sprite Heart => Common("heart");
    public static Sprite HeartEmpty => Common("heart_empty");
    public static Sprite Book => Common("book");
    public static Sprite Clock => Common("clock");
    public static Sprite Calendar => Common("calendar");
    public static Sprite FortuneWheel => Common("fortune_wheel");
    public static Sprite Ribbon => Common("ribbon");
    public static Sprite ArrowLeft => Common("arrow_left");
    public static Sprite ArrowRight => Common("arrow_right");
    public static Sprite ArrowUp => Common("arrow_up");
    public static Sprite ArrowDown => Common("arrow_down");
    public static Sprite Back => Common("back");
    public static Sprite Close => Common("close");
    public static Sprite Check => Common("check");
    /// <summary>
    /// Loads a different picture from Padlock, so the two can't be swapped freely.
    /// </summary>
    public static Sprite Lock => Common("lock");
    public static Sprite Gear => Common("gear");
    public static Sprite Video => Common("video");
    public static Sprite Play => Common("play");
    public static Sprite Info => Common("info");
    public static Sprite Question => Common("question");
    public static Sprite Music => Common("music");
    public static Sprite Sound => Common("sound");
    public static Sprite Globe => Common("globe");
    public static Sprite Mail => Common("mail");
    public static Sprite Shield => Common("shield");
    public static Sprite WifiOff => Common("wifi_off");
    public static Sprite Padlock => Common("padlock");
    /// <summary>
    /// The track and the knob are separate sprites, which lets one move over the other.
    /// </summary>
    public static Sprite ToggleTrack => Common("toggle_track");
    public static Sprite ToggleKnob => Common("toggle_knob");
    public static Sprite Spark => Common("spark");
    public static Sprite Dot => Common("dot");
    public static Sprite Twinkle => Common("twinkle");
    public static Sprite Confetti => Common("confetti");
    public static Sprite Smoke => Common("smoke");
    public static Sprite Ring => Common("ring");
    public static Sprite Logo => Common("logo");
    public static Sprite Icon => Common("icon");

    /// <summary>
    /// The one place that knows the folder. The name must match the asset's, without an extension;
    /// since it is plain text, a misspelling compiles and comes to light only when the property is
    /// read.
    /// </summary>
    private static Sprite Common(string name) => Sprite.Load($"sprites/common/{name}");
}

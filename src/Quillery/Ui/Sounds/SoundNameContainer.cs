/*
 * Names the sounds that callers hand to SoundManager, which looks each id up in SoundLibrary by
 * exact, case-sensitive text. An id without an entry there logs a warning and plays nothing, so a
 * value and its library entry have to change together. Letter notes are built from a count instead
 * of being listed: the count is clamped to 1 through 8, so 0 gives letter_selected_1 and 12 gives
 * letter_selected_8.
 */
namespace Quillery.Ui.Sounds;

/// <summary>The ids of the sounds in the library.</summary>
internal static class SoundNameContainer
{
    /// <summary>
    /// When music is switched on, SoundManager mutes this loop if the game screen is current and
    /// unmutes it otherwise. That only reaches a loop already started.
    /// </summary>
    public const string BackgroundMusic = "background_music";
    /// <summary>
    /// The counterpart of BackgroundMusic, heard only while the game screen is current when music
    /// is switched on. The muted one of the pair keeps running, so it resumes in step.
    /// </summary>
    public const string BackgroundMusicGame = "background_music_game";
    public const string BoxJump = "box_jump";
    /// <summary>
    /// ButtonSound falls back to this id when its own is null or empty.
    /// </summary>
    public const string ButtonClick = "button_click";
    public const string ButtonCloseClick = "button_close_click";
    public const string CategoryFinished = "category_finished";
    public const string ChallengeWordRaceMoveMedal = "challenge_word_race_move_medal";
    public const string ChallengeWordRaceUnlockReward = "challenge_word_race_unlock_reward";
    public const string ChallengeWordRaceUpdatePointsTick = "challenge_word_race_update_points_tick";
    public const string CoinAmountChange = "coin_amount_change";
    public const string CoinsAwarded = "coins_awarded";
    /// <summary>
    /// The value has a single t in confeti, unlike the constant's name. Lookup compares the text
    /// exactly, so respelling it here alone would request a different id.
    /// </summary>
    public const string ConfettiExplosionLong = "confeti_explosion_long";
    public const string DartHitInTarget = "dart_hit_in_target";
    public const string DartThrow = "dart_throw";
    public const string ExperiencePointsTick = "experience_points_tick";
    public const string FallingGameCells = "falling_game_cells";
    public const string Fireworks = "fireworks";
    public const string GetPrize = "get_prize";
    public const string HintBulbShowCell = "hint_bulb_show_cell";
    public const string HintBulbUse = "hint_bulb_use";
    public const string HintRocketShowCell = "hint_rocket_show_cell";
    public const string HintTargetShowCell = "hint_target_show_cell";
    public const string LevelComplete = "level_complete";
    public const string LevelCompleteConfettiExplosion = "level_complete_confetti_explosion";
    public const string LevelCompleteOpenBox = "level_complete_open_box";
    public const string LevelCompleteShowItem = "level_complete_show_item";
    public const string LevelCompleteShowPlayButton = "level_complete_show_play_button";
    public const string LevelCompleteShowWheelButton = "level_complete_show_wheel_button";
    public const string LogoAnimationMove1 = "logo_animation_move_1";
    public const string LogoAnimationMove2 = "logo_animation_move_2";
    public const string MapItemClick = "map_item_click";
    public const string MapOpen = "map_open";
    public const string RewardBoxOpen = "reward_box_open";
    public const string RocketHintLaunch = "rocket_hint_launch";
    public const string RocketHitInTarget = "rocket_hit_in_target";
    public const string ShowDictionaryButton = "show_dictionary_button";
    public const string Shuffle = "shuffle";
    public const string SoftMagic = "soft_magic";
    public const string SpinCoinPickup = "spin_coin_pickup";
    public const string SpinCoinReachWidget = "spin_coin_reach_widget";
    public const string Stamp = "stamp";
    public const string Tick = "tick";
    public const string TransitScreenChangePhoto = "transit_screen_change_photo";
    /// <summary>
    /// The value does not follow from the name here or in the next three constants, so search the
    /// library by value.
    /// </summary>
    public const string TransitionScreenOnFinish = "soft_tick_2";
    public const string TransitionScreenOnStart = "soft_tick";
    public const string TransitionScreenSfx1 = "swing_1";
    public const string TransitionScreenSfx2 = "swing_2";
    public const string WheelPrizeCoinFall = "wheel_prize_coin_fall";
    public const string WheelSpinEnd = "wheel_spin_end";
    public const string WheelSpinStart = "wheel_spin_start";
    public const string WheelTick = "wheel_tick";
    public const string WordAlreadyFound = "word_already_found";
    public const string WordCorrect = "word_correct";
    public const string WordExtra = "word_extra";
    public const string WordInvalid = "word_invalid";

    /// <summary>The rising note for the first to the eighth letter of a selection; later letters keep the highest.</summary>
    public static string LetterSelected(int count) => $"letter_selected_{Math.Clamp(count, 1, 8)}";
}

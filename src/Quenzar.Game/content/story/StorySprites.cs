namespace Quenzar.Game.content;

/// <summary>
/// The names of the story's pictures. Skies are drawn at an eighth of their size, the far hills at a quarter and the
/// near ones at half, to be laid enlarged (soft shapes lose nothing by it); everything with an outline is drawn at
/// the screen's density.
/// </summary>
internal static class StorySprites
{
    // Shown eight times enlarged, they cover the whole picture.
    public const string SkyDay = "story_sky_day";
    public const string SkyDusk = "story_sky_dusk";
    public const string SkyNight = "story_sky_night";
    public const string SkyGrey = "story_sky_grey";

    public const string Sun = "story_sun";
    public const string Moon = "story_moon";
    public const string Cloud = "story_cloud";

    // Shown four times (the far hills) or twice enlarged, they span the picture's width.
    public const string HillsFar = "story_hills_far";
    public const string HillsNear = "story_hills_near";
    public const string Meadow = "story_meadow";

    public const string Tower = "story_tower";
    public const string Battlement = "story_battlement";
    public const string Cottage = "story_cottage";
    public const string Tree = "story_tree";
    public const string Smoke = "story_smoke";
    public const string Slide = "story_slide";

    public const string Wall = "story_wall";
    public const string WallBreach = "story_wall_breach";
    public const string Rubble = "story_rubble";
    public const string Shot = "story_shot";
    public const string BrickStuck = "story_brick_stuck";
    public const string FlowerPot = "story_flowerpot";
    public const string Boom = "story_boom";

    public const string ShipSide = "story_ship_side";
    public const string ShipFront = "story_ship_front";

    public const string CorvinStand = "story_corvin_stand";
    public const string CorvinCast = "story_corvin_cast";
    public const string CorvinCheer = "story_corvin_cheer";
    public const string DareverStand = "story_darever_stand";
    public const string DareverCast = "story_darever_cast";
    public const string DareverCheer = "story_darever_cheer";
    public const string MagicCorvin = "story_magic_corvin";
    public const string MagicDarever = "story_magic_darever";

    public const string PachangasSleep = "story_pachangas_sleep";

    public const string TrunkSad = "story_trunk_sad";
    public const string TrunkSprout = "story_trunk_sprout";
    public const string TrunkTree = "story_trunk_tree";

    public const string Dizzy = "story_dizzy";
    public const string Dust = "story_dust";
    public const string Heart = "story_heart";
    public const string Note = "story_note";
    public const string Sleep = "story_zzz";

    /// <summary>The rim round the pictures and the glass of the text box, nine-sliced to any size.</summary>
    public const string PictureFrame = "story_frame_picture";
    public const string TextFrame = "story_frame_text";

    /// <summary>A guardian as it fights (1 to 5) and as it looks once beaten.</summary>
    public static string Boss(int boss) => $"story_boss{boss}";

    public static string BossBeaten(int boss) => $"story_boss{boss}_beaten";

    // Pictures of the game itself that the story lays as they are.
    public const string Ball = "ball";
    public const string BallGlow = "ball_glow";
    public const string Paddle = "paddle_azul";
    public const string Twinkle = "star_burst";
    public const string Spark = "firework_spark";
}

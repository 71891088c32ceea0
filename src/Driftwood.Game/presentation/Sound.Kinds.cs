namespace Driftwood.Game;

public sealed partial class Sound
{
    /// <summary>The two sources, and the two volumes.</summary>
    public enum Type
    {
        None = -1,
        Bgm,
        Se,
        Max,
    }

    public enum BgmState
    {
        Stop,
        Play,
        FadeOut,
        Small,
    }

    /// <summary>Each is the sound "bgm_" and its name in lower case.</summary>
    public enum BgmType
    {
        Field_0,
        Dungeon_0,
        Boss_0,
        Underground_0,
        Max,
    }

    /// <summary>Each is the sound "se_" and its name in lower case.</summary>
    public enum SeType
    {
        None = -1,
        Click_0,
        Click_1,
        Cancel_0,
        Beep_0,
        Complete_0,
        Recover_0,
        Footstep_0,
        Axe_0,
        Dig_0,
        Doing_0,
        Jump_0,
        Attack_0,
        Damage_0,
        Hammer_0,
        Swing_0,
        Mining_0,
        Flying_0,
        Ripples_0,
        Smoke_0,
        Select_0,
        Coin_0,
        Earthsound_0,
        GameOver_0,
        AscendWater_0,
        Max,
    }
}

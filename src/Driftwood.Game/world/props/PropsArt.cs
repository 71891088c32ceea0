namespace Driftwood.Game;

/// <summary>Something built or placed: a fence, a hut, a lamp.</summary>
public sealed class PropsArt : IdlingProps
{
    public override void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        base.Init(area, region, props_m);
        if (type == Type.SilverMine)
        {
            // The silver that shows in the cliff stands for the old working hidden behind the trees.
            AnswerForPlace("bg/seam");
        }
    }
}

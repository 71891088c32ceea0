namespace Driftwood.Game;

// A trail of faint copies, for a clip to ask for. None does at present.
public sealed partial class CharacterMain
{
    public void Afterimage() => StartRoutine(LeaveTrail());

    /// <summary>A still, see-through copy of the figure, which stays until the scene ends.</summary>
    public SceneObject Clone(SceneObject obj)
    {
        SceneObject copy = new Template(obj.Name, ActorTemplates.Player.Layout).Instantiate(obj.Parent);
        copy.LocalPosition = obj.LocalPosition;
        copy.LocalScale = obj.LocalScale;
        copy.Child("contents").LocalScale = contents.LocalScale;
        copy.Child("contents/sr_1").SetActive(false);
        Utils.SetLayer(copy, body.Object.Layer);

        SpriteRenderer ghost = copy.Get<SpriteRenderer>("contents/sr_0");
        ghost.Sprite = body.Sprite;
        ghost.SortingOrder = body.SortingOrder;
        ghost.Color = Utils.Alpha(body.Color, 0.4f);
        return copy;
    }

    private IEnumerator<Wait> LeaveTrail()
    {
        for (int i = 0; i < 10; i++)
        {
            Clone(Object);
            yield return Wait.Seconds(0.05f);
        }
    }
}

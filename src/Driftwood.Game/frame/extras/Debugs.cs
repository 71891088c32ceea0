namespace Driftwood.Game;

/// <summary>For development: logs where its object is every two seconds.</summary>
public sealed class Debugs : Behaviour
{
    private float elapsed_time;

    protected override void OnUpdate()
    {
        elapsed_time += Time.Delta;
        if (elapsed_time > 2)
        {
            elapsed_time = 0;
            Utils.Log(
                $"{Name} x:{Object.LocalPosition.X} y:{Object.LocalPosition.Y} w:{Screen.Width} h:{Screen.Height}");
        }
    }
}

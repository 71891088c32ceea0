namespace com.tarnik.kelvanes;

/// <summary>A behaviour with one instance: the one in the scene, or else one made on first use and kept.</summary>
public abstract class SingletonMono<T> : Behaviour, ISingleton
    where T : SingletonMono<T>, new()
{
    private static T? mInstance;

    public static T Instance => mInstance = mInstance.Alive() ?? SingletonCreator.CreateSingletonMono<T>();

    public virtual void OnSingletonInit()
    {
    }

    protected override void OnDestroy() => mInstance = null;
}

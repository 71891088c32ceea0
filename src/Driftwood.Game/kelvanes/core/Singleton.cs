namespace com.tarnik.kelvanes;

/// <summary>A class with one instance, made on first use through its non-public constructor.</summary>
public abstract class Singleton<T> : ISingleton
    where T : class, ISingleton
{
    private static readonly Lock mLock = new();
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                return mInstance ??= SingletonCreator.CreateSingleton<T>();
            }
        }
    }

    public virtual void OnSingletonInit()
    {
    }

    public void Dispose() => mInstance = null;
}

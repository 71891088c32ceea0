namespace com.tarnik.kelvanes;

public interface ISingleton
{
    /// <summary>Runs once on an instance that <see cref="SingletonCreator"/> has made.</summary>
    void OnSingletonInit();
}

/*
 * Makes the instances behind the two singleton bases. Plain classes are built by reflection, while
 * behaviours are added to a scene object that outlives scene changes. Both kinds get
 * OnSingletonInit straight after they are made.
 */
using System.Reflection;

namespace com.tarnik.kelvanes;

public static class SingletonCreator
{
    public static T CreateSingleton<T>()
        where T : class, ISingleton
    {
        ConstructorInfo constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, [])
            ?? throw new InvalidOperationException("Non-public ctor() not found! in " + typeof(T).FullName);
        var instance = (T)constructor.Invoke(null);
        instance.OnSingletonInit();
        return instance;
    }

    public static T CreateSingletonMono<T>()
        where T : Behaviour, ISingleton, new()
    {
        // An instance already placed in the scene wins and is returned without OnSingletonInit.
        if (Scenes.FindAll<T>().FirstOrDefault() is { } placed)
        {
            return placed;
        }

        var obj = new SceneObject("[Singleton]" + typeof(T).Name);
        obj.KeepAcrossScenes();
        T instance = obj.AddComponent<T>();
        instance.OnSingletonInit();
        return instance;
    }
}

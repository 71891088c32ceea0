namespace com.tarnik.kelvanes;

/// <summary>A publish and subscribe bus for the main thread. A key is an int or an enum.</summary>
public sealed class GameEventMgr : Singleton<GameEventMgr>
{
    private const int InitialCapacity = 50;

    private Dictionary<int, ListenerWrap> mAllListenerMap = new(InitialCapacity);

    private GameEventMgr()
    {
    }

    public void InitModule()
    {
        // The bus is ready as soon as it exists.
    }

    /// <summary>False for a key out of range, or a listener that is subscribed already.</summary>
    public bool Subscribe<T>(T key, OnEvent fun, TEventLayer.LayerEnum layer)
        where T : IConvertible
    {
        if (!InRange(key))
        {
            return false;
        }

        int composed = Compose(key, layer);
        if (!mAllListenerMap.TryGetValue(composed, out ListenerWrap? listeners))
        {
            mAllListenerMap.Add(composed, listeners = new ListenerWrap());
        }

        bool added = listeners.Add(fun);
        if (!added)
        {
            Log.Warning("Already Register Same Event:" + key);
        }

        return added;
    }

    public void Unsubscribe<T>(T key, OnEvent fun, TEventLayer.LayerEnum layer)
        where T : IConvertible => mAllListenerMap.GetValueOrDefault(Compose(key, layer))?.Remove(fun);

    /// <summary>False when nobody ever subscribed to the key. A listener's failure passes to the sender.</summary>
    public bool Send<T>(T key, TEventLayer.LayerEnum layer, params object[] param)
        where T : IConvertible
    {
        int composed = Compose(key, layer);
        return InRange(key) && mAllListenerMap.GetValueOrDefault(composed)?.Fire(composed, param) == true;
    }

    public void CleanUp(TEventLayer.LayerEnum layer)
    {
        int first = Compose(0, layer);
        int last = first + TEventLayer.maxEventCount;
        foreach (int key in mAllListenerMap.Keys.Where(k => k >= first && k <= last).ToArray())
        {
            mAllListenerMap.Remove(key);
        }
    }

    public void CleanUpAll() => mAllListenerMap = new(InitialCapacity);

    private static int Compose(IConvertible key, TEventLayer.LayerEnum layer) =>
        ((int)layer * TEventLayer.maxEventCount) + key.ToInt32(null);

    private static bool InRange(IConvertible key)
    {
        bool inRange = key.ToInt32(null) <= TEventLayer.maxEventCount;
        if (!inRange)
        {
            Log.Warning("键值超出TEventLayer的极限范围:" + key);
        }

        return inRange;
    }

    /// <summary>The listeners of one key, in the order in which they subscribed.</summary>
    public sealed class ListenerWrap
    {
        private LinkedList<OnEvent>? mEventList;

        public bool Add(OnEvent listener)
        {
            mEventList ??= [];
            if (mEventList.Contains(listener))
            {
                return false;
            }

            mEventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => mEventList?.Remove(listener);

        public bool Fire(int key, params object[] param)
        {
            for (LinkedListNode<OnEvent>? node = mEventList?.First; node is not null;)
            {
                // A listener that unsubscribes itself loses its place in the list.
                LinkedListNode<OnEvent>? successor = node.Next;
                node.Value(key, param);
                node = node.Next ?? successor;
            }

            return mEventList is not null;
        }
    }
}

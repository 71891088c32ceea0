namespace com.tarnik.kelvanes;

/// <param name="key">The key composed with its layer.</param>
public delegate void OnEvent(int key, params object[] param);

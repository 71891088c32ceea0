namespace com.tarnik.qxaddiction;

public sealed class SrvLoginListener(Action<LoginResponseData>? m_onResponse, Action<string>? m_onFail)
    : ISrvLoginListener
{
    public void onResponse(LoginResponseData result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}

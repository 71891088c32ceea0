namespace com.tarnik.qxaddiction;

public sealed class SrvRegisterListener(Action<RegisterResponseData>? m_onResponse, Action<string>? m_onFail)
    : ISrvRegisterListener
{
    public void onResponse(RegisterResponseData result) => m_onResponse?.Invoke(result);

    public void onFail(string msg) => m_onFail?.Invoke(msg);
}

namespace com.tarnik.qxaddiction;

public interface ISrvRegisterListener
{
    void onResponse(RegisterResponseData result);

    void onFail(string msg);
}

namespace com.tarnik.qxaddiction;

public interface ISrvLoginListener
{
    void onResponse(LoginResponseData result);

    void onFail(string msg);
}

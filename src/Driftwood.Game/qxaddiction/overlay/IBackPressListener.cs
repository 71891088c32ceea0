/*
 * Lets the opener of a form react to going back.
 */
namespace com.tarnik.qxaddiction;

public interface IBackPressListener
{
    void onBack();
}

/*
 * Takes one player through the compliance kit's registration, notices, time limit and refusals,
 * with a picture at each stage. The steps build on the state left by those before, so their order
 * matters. The server's answer is changed before a restart, so that the new login meets it.
 */
using com.tarnik.qxaddiction;

namespace Driftwood.Tools;

internal sealed partial class Gallery
{
    /// <summary>A minor's evening with the age-compliance kit, against a server of our own.</summary>
    private void Compliance()
    {
        using var server = new ComplianceServer { Time = ComplianceServer.At(20, 52) };
        using (Start(Milestone.Village, options: server.Options))
        {
            host.AwaitLogin();
            Shoot("kit-register");
            host.Choose("开始实名认证");
            Shoot("kit-form");
            // Another name with the registered number gives the server a mismatch, hence the
            // refused form.
            host.Submit(ComplianceServer.Minor with { Name = "李四" });
            Shoot("kit-form-refused");
            host.Run(4);
            host.FillIn(ComplianceServer.Minor.Name, ComplianceServer.Minor.Number);
            host.Tap(RealNameDialog.Current!.bt_sumbit.Object);
            // No time may pass here, or the answer could arrive before the picture.
            Shoot("kit-form-waiting", 0);
            host.AwaitKit();
            Shoot("kit-notice");

            host.Choose("我已了解");
            Shoot("kit-countdown", 4);
            AAKRoot.GetInstance().popupTipAnimate();
            Shoot("kit-warning");
            // Eight minutes after 20:52 is 21:00, when the minor's time is over.
            host.Minimise(TimeSpan.FromMinutes(8));
            Shoot("kit-time-over", 2);
            host.Choose("切换实名账号");
            Shoot("kit-form-switch");
            RealNameDialog.Current!.strict = RealNameDialog.e_DialogStrictType.ForceRealName;
            host.Tap(RealNameDialog.Current.bt_close.Object);
            Shoot("kit-alert");

            server.Restriction = AntiAddictionKit.USER_RESTRICT_TYPE_DENY;
            host.Restart();
            host.AwaitLogin();
            Shoot("kit-denied", 2);

            server.Override = () => ComplianceServer.Encode(new { isok = false });
            host.Restart();
            host.RunUntil(() => AntiAddictionKit.isinitialized);
            Shoot("kit-waiting", 0);
            host.AwaitKit();
            Shoot("kit-retry", 2);
        }
    }
}

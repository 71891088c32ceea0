/*
 * Registers the templates under the paths by which the framework looks them up: the mediator, and
 * the promotion panel in two shapes. Each has a set-up method that adds its components and
 * connects them, and the panel's set-up also supplies the template for its tiles.
 */
using com.tarnik.kelvanes;

namespace Driftwood.Game;

public static class KelvanesTemplates
{
    public static void Register(ResourceStore resources)
    {
        resources.Add(WebMediator.WebMediatorPath, new Template(nameof(WebMediator), setUp: SetUpMediator));
        foreach (string shape in (string[])["_portrait", "_landscape"])
        {
            // For "_portrait" this joins the suffix to the path, to "WebviewPanel" and to
            // "promotion", so all three names must end alike.
            resources.Add(
                SimpleWebview.TemplatePath + shape,
                new Template("WebviewPanel" + shape, "promotion" + shape, SetUpPanel));
        }
    }

    private static void SetUpMediator(SceneObject obj)
    {
        WebMediator.NativeSetting setting = obj.AddComponent<WebMediator>().setting;
        // The mediator finds the receiver of its messages by this name, so it must equal the one
        // AdManager.Init gives its object.
        setting.object_name = nameof(AdManager);
        setting.privacy_policy_url = PublisherSettings.Load().PrivacyPolicyUrl;
    }

    private static void SetUpPanel(SceneObject obj)
    {
        obj.AddComponent<CanvasGroup>();
        Animator fade = obj.Get<Animator>();
        // Lets the fade run even while the time scale is 0.
        fade.UnscaledTime = true;
        fade.Transitions[SimpleWebview.FadeInParameter] = "promotion_appear";

        SceneObject contents = obj.Child("board/list/contents");
        // The list and the panel must hold this same contents object.
        obj.Child("board/list").AddComponent(new TileList { contents = contents });
        obj.AddComponent(new SimpleWebview
        {
            CloseButton = obj.Child("board/b_close").AddComponent<Button>(),
            WebviewCanvas = obj.Get<Canvas>(),
            ItemSample = new Template("tile", setUp: SetUpTile),
            ItemContents = contents,
        });
    }

    private static void SetUpTile(SceneObject obj)
    {
        obj.AddComponent<BoxCollider>();
        // The argument is evaluated first, so the image is on the tile before the button that
        // refers to it.
        obj.AddComponent(new GViewButton { webTexture = obj.AddComponent(new RawImage { Masked = true }) });
    }
}

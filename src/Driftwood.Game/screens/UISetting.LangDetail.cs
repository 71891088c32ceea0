/*
 * Lets the player pick a language from one button per Data.Lang value. The constructor binds the
 * buttons and hides the picker; UISetting.OnLang hides the page and calls Show. A tap sets the
 * language and runs Show again to repaint, and OnClose saves and hands control back through the
 * owner's ClosedLang.
 */
namespace Driftwood.Game;

public sealed partial class UISetting
{
    /// <summary>The language picker, which takes the page's place while it is open.</summary>
    public sealed class LangDetail
    {
        public static readonly Color ColorGrey = new(0.554f, 0.617f, 0.72f);
        public static readonly Color ColorWhite = new(0.91f, 0.91f, 0.91f);

        public readonly SceneObject root;
        public readonly TouchEvent[] touch = new TouchEvent[(int)Data.Lang.Max];
        public readonly SpriteRenderer[] buttons = new SpriteRenderer[(int)Data.Lang.Max];
        public readonly CustomText[] texts = new CustomText[(int)Data.Lang.Max];
        public readonly TouchEvent b_close;
        public readonly UISetting owner;

        public LangDetail(SceneObject root, UISetting owner)
        {
            this.root = root;
            this.owner = owner;
            for (int i = 0; i < touch.Length; i++)
            {
                // Declared inside the loop so that each button's lambda keeps its own language;
                // capturing i would leave them all with its final value.
                var lang = (Data.Lang)i;
                SceneObject entry = root.Child(lang.ChildName());
                texts[i] = entry.Text("text");
                texts[i].SetText(TextData.GetLang(lang));
                buttons[i] = entry.Get<SpriteRenderer>("button");
                touch[i] = entry.Button("button", () => OnTouch(lang));
            }

            b_close = root.Button("b_close", OnClose);
            b_close.SetEnabled(true);
            root.SetActive(false);
        }

        public void Show(Data.Lang current)
        {
            root.SetActive(true);
            for (Data.Lang lang = 0; lang < Data.Lang.Max; lang++)
            {
                SetState(lang, current);
            }

            // The title is refreshed here because OnTouch comes through Show right after changing
            // the language.
            root.Get<Caption>("title/text").Refresh();
        }

        public void SetState(Data.Lang lang, Data.Lang current)
        {
            int i = (int)lang;
            bool selected = lang == current;
            buttons[i].Sprite = selected ? SpriteAsset.GetCommonForm(2) : SpriteAsset.GetButtonForm(0);
            buttons[i].Color = selected ? ColorGrey : Color.White;
            texts[i].SetColor(selected ? ColorWhite : ColorGrey);
            // The current language takes no taps, so choosing it again does nothing.
            touch[i].SetEnabled(!selected);
        }

        public void OnTouch(Data.Lang lang)
        {
            Sound.PlaySe(Sound.SeType.Click_0);
            // Has to precede Show, which repaints under the new language. Nothing is saved yet, so
            // trying several languages costs one save, in OnClose.
            owner.data.setting.SetLang(lang);
            Show(lang);
        }

        public void OnClose()
        {
            Sound.PlaySe(Sound.SeType.Cancel_0);
            owner.data.Save();
            // Brings the page and its close button back and updates the language label there.
            owner.ClosedLang();
            root.SetActive(false);
        }
    }
}

/*
 * Checks that the UI's texts are complete, legible, inside their panels and clear of each other in
 * each language. For one language after another the test tours the catalogue, selects each item
 * slot, and puts the story texts and the timer's label up by hand. After each step FaultsOf
 * searches what is visible under the UI root, and the faults are collected so that one run reports
 * them together.
 */
namespace Driftwood.Tests.Screens;

public class TextFitTests
{
    /// <summary>In art pixels to the em: 18 screen pixels in a window of the usual size.</summary>
    private const float Legible = 6;

    [Fact]
    public void EveryTextOfEveryScreenFitsItsPanelLegiblyInAllLanguages()
    {
        using var play = new ScreenPlay(ScreenCatalogue.OwnEverything);
        List<string> faults = [];
        for (Data.Lang lang = 0; lang < Data.Lang.Max; lang++)
        {
            play.Save.setting.SetLang(lang);
            ScreenCatalogue.Tour(play, screen => Check($"{lang} {screen}"));

            UIItem page = UIItem.Show();
            foreach (UIItem.Item slot in page.items)
            {
                page.OnSelect(slot);
                Check($"{lang} {slot.type}");
            }

            UI.DismissAll();

            // FaultsOf looks only at objects active in the scene, so the film that holds the story
            // texts is switched on for them and off again afterwards.
            UI.instance.front_film.Object.SetActive(true);
            foreach (string story in Stories(lang))
            {
                CheckText(lang == Data.Lang.En ? UI.instance.opening_text_en : UI.instance.opening_text, story);
            }

            UI.instance.front_film.Object.SetActive(false);
            play.Root.Child("battle_timer").SetActive(true);
            CheckText(play.Root.Get<CustomText>("battle_timer/obj/text"), TextData.GetRemainingTimeText());
            play.Root.Child("battle_timer").SetActive(false);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void CheckText(CustomText text, string words)
        {
            text.Object.SetActive(true);
            text.Init();
            text.SetText(words);
            Check($"{play.Save.setting.lang} {text.Name}");
        }

        void Check(string place) => faults.AddRange(FaultsOf(play.Root).Select(fault => $"{place}: {fault}"));
    }

    private static string[] Stories(Data.Lang lang) =>
    [
        TextData.GetOpening(), TextData.GetEnding(lang),
        TextData.GetEndingUnderGround1(lang), TextData.GetEndingUnderGround2(lang),
    ];

    /// <summary>
    /// Yields at most one fault for each visible text, the first that applies. A text must stand on
    /// a stretched sprite of its own sorting layer, since its panel is looked up there.
    /// </summary>
    private static IEnumerable<string> FaultsOf(SceneObject root)
    {
        SceneObject[] shown = [.. root.SelfAndDescendants().Where(obj => obj.ActiveInScene)];
        SpriteRenderer[] sprites =
            [.. shown.SelectMany(obj => obj.Components.OfType<SpriteRenderer>()).Where(sr => sr.Sprite is not null)];
        TextMesh[] texts = [.. shown.SelectMany(obj => obj.Components.OfType<TextMesh>()).Where(t => t.Text != "")];
        foreach (TextMesh text in texts)
        {
            // Its panel is the smallest stretched sprite behind the point where it stands.
            SpriteRenderer panel = sprites
                .Where(sr => sr.Sliced && sr.SortingLayer == text.SortingLayer)
                .Where(sr => sr.Bounds.Contains(text.Bounds.Center))
                .MinBy(sr => sr.Bounds.Width * sr.Bounds.Height)!;
            // The sprite named "panel" demands 7 units of clearance; others need just half a unit.
            float border = panel.Sprite!.Name == "panel" ? 7 : 0.5f;
            (Rect inner, Rect outer) = (text.Bounds, panel.Bounds);
            // The smallest gap on the four sides, negative where the text sticks out. A text from
            // 5 to 90 across a panel from 0 to 100 has a margin of at most 5: too little for
            // "panel", enough elsewhere.
            float margin = new[]
            {
                inner.X - outer.X, inner.Y - outer.Y, outer.Max.X - inner.Max.X, outer.Max.Y - inner.Max.Y,
            }.Min();

            string? fault = !text.HasAllGlyphs ? "lacks a glyph"
                : text.DrawnSize < Legible ? $"shrinks to {text.DrawnSize:0.0}"
                : margin < border ? $"leaves '{panel.Name}'"
                : texts.Any(other => other != text && Overlap(other.Bounds, inner)) ? "runs into another text"
                : null;
            if (fault is not null)
            {
                yield return $"\"{text.Text.Replace('\n', '|')}\" {fault}";
            }
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: 0 to 10 and 10 to 20
    /// are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}

/*
 * Checks the shipped clips, templates, sounds and fonts against the names and events that the code
 * relies on. The single test starts a headless game, builds every template and bare layout under
 * an inactive shelf, then walks all objects in the scenes. For each object ClipsOf gives the clips
 * it has to play, and Misfit gives the reason why one of them cannot be played. Faults gather in
 * one list that is asserted only at the end, so one run reports them all.
 */
using Act = Driftwood.Game.Character.State;

namespace Driftwood.Tests.Content;

/// <summary>The shipped content, against everything that the code asks of it by name.</summary>
public class ContentTests
{
    /// <summary>
    /// These names serve twice: Expected demands six clips for each of them, and ClipsOf uses them
    /// as prefixes for an ordinary Enemy. An ordinary enemy therefore has to fit the clips of all
    /// three, not just those of its own kind.
    /// </summary>
    private static readonly string[] Foes = ["ch_skeleton_0", "ch_goblin_0", "ch_slime_0"];

    /// <summary>
    /// The clips that the code plays by name, each with the events without which the game would hang.
    /// </summary>
    private static readonly (string Clip, string[] Events)[] Expected =
    [
        .. Enum.GetValues<Act>().Except([Act.None, Act.Invincible, Act.Max]).Select(state => (
            "ch_main_" + state.ToString().ToLowerInvariant(),
            state switch
            {
                Act.Axe or Act.Dig or Act.Mining or Act.Hammer => ["Hit", "SetPropsAction"],
                Act.Attack => ["Attacked", "SetIdle"],
                Act.Hurt => ["SetIdle"],
                Act.Death => ["Died"],
                _ => Array.Empty<string>(),
            })),
        .. Foes.SelectMany(foe => new (string, string[])[]
        {
            (foe + "_idle", []), (foe + "_run", []), (foe + "_jump", []),
            (foe + "_attack", ["Attacked", "FinishedAttacked"]), (foe + "_hurt", ["SetIdle"]),
            (foe + "_death", ["Died"]),
        }),
        ("props_mob_6_trans", ["FinishedTrans"]),
        ("ch_dr_hurt", ["FinsihedHurt"]),
        ("ch_dr_death", ["Died"]),
        ("ch_kraken_ascend_first", ["EndAscendAnimationFirst"]),
        ("ch_kraken_ascend", ["EndAscendAnimation"]),
        ("ch_kraken_runaway", ["FinishedRunWay"]),
        ("ch_kraken_hurt", ["FinsihedHurt"]),
        ("ch_kraken_death", ["Died"]),
        ("ch_kraken_arm_hurt", ["FinishedHurt"]),
        ("scattered_item", ["Finished"]),
        .. """
            ch_dr_idle ch_dr_run ch_kraken_idle
            ch_kraken_arm_idle ch_kraken_arm_ascend ch_kraken_arm_runaway ch_kraken_arm_death
            effect_smoke_0 effect_leaf_0 effect_dissapear_heart_0 effect_miss_0 effect_happy_0 effect_hazy_0 effect_coin
            effect_pic_story_0 effect_pic_story_1 effect_pic_story_2 labo_floor props_lamp_0_move
            prices heart_store manufact failures ui_reward ui_reward_film ui_reward_items ui_setting ui_transfer
            ui_timer ui_timer_end
            """.Split().Where(name => name != "").Select(name => (name, Array.Empty<string>())),
    ];

    /// <summary>
    /// Clips are checked in both directions: each object must be able to play its own clips, and
    /// each clip must fit some object.
    /// </summary>
    [Fact]
    public void EverythingLoadsAndFitsWhatTheCodeExpects()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        List<string> faults = [];
        // Starts with every clip and loses those that fit at least one object, so whatever remains
        // has nothing to play it.
        HashSet<Clip> homeless = [.. Resources.Clips.Values];

        // Out of sight, where no creation hook runs: every template with its components, and every bare layout.
        var shelf = new SceneObject("shelf");
        shelf.SetActive(false);
        // Held as an array because the filter below goes through it again for every layout name.
        Template[] templates = [.. Templates(host)];
        // Layouts that no template names would otherwise go unbuilt, so each gets a makeshift
        // template under its own name.
        IEnumerable<string> bare =
            host.Runtime.Content.Layouts.Keys.Where(name => templates.All(t => t.Layout != name));
        foreach (Template template in templates.Concat(bare.Select(name => new Template(name, name))))
        {
            template.Instantiate(shelf);
        }

        // The roots take in the running game's own objects as well as the shelf, so both are
        // checked.
        foreach (SceneObject obj in Scenes.Roots.SelectMany(root => root.SelfAndDescendants()))
        {
            // Misfit returns null for a clip that fits, and OfType drops those nulls.
            faults.AddRange(ClipsOf(obj).Select(name => Misfit(name, obj)).OfType<string>());
            if (obj.GetComponent<ClipPlayer>() is not null)
            {
                // Here the question is turned round: any clip that this player could show has
                // found a home, even if ClipsOf does not tie it to the object.
                homeless.RemoveWhere(clip => Misfit(clip.Name, obj) is null);
            }

            // An object without a TextMesh does not match the pattern and is passed over.
            if (obj.GetComponent<TextMesh>() is { HasAllGlyphs: false } text)
            {
                faults.Add($"The font of {Utils.GetPath(obj)} cannot set '{text.Text}'.");
            }
        }

        faults.AddRange(homeless.Select(clip => $"No object has the children and methods that {clip.Name} needs."));
        // A clip may raise more events than expected, and their order is not looked at; only a
        // missing clip or a missing event counts as a fault.
        faults.AddRange(
            from expected in Expected
            let raised = Resources.Clips.GetValueOrDefault(expected.Clip)?.Events.Select(e => e.Message.Method)
            where raised is null || expected.Events.Except(raised).Any()
            select $"{expected.Clip} is missing or does not raise [{string.Join(' ', expected.Events)}].");
        // Every enum member must have its file, so a new sound type without a resource fails here,
        // as does a font named in FontSize.
        faults.AddRange(Paths<Sound.SeType>("Sounds/se_").Concat(Paths<Sound.BgmType>("Sounds/bgm_"))
            .Concat([CustomText.DefaultFontPath, CustomText.ThaiFontPath])
            .Concat(CustomText.FontSize.Keys.Select(font => "Fonts/" + font))
            .Except(host.Runtime.Resources.All.Keys)
            .Select(path => $"There is no resource {path}."));
        // Objects built from the same template repeat the same message, hence Distinct.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Turns enum members into resource paths: with the prefix "Sounds/se_", a member called Coin
    /// would give "Sounds/se_coin". None and Max are left out, as they stand for no sound.
    /// </summary>
    private static IEnumerable<string> Paths<T>(string prefix)
        where T : struct, Enum =>
            Enum.GetNames<T>().Except(["None", "Max"]).Select(name => prefix + name.ToLowerInvariant());

    /// <summary>
    /// Gathers templates from the loaded resources, from the public fields of PrefabAsset and from
    /// the kraken. A value may be one template or a collection of them, so single values are
    /// wrapped to be flattened alike; OfType then drops nulls and everything that is no template.
    /// </summary>
    private static IEnumerable<Template> Templates(HeadlessHost host) => host.Runtime.Resources.All.Values
        .Concat(typeof(PrefabAsset).GetFields().Select(field => field.GetValue(PrefabAsset.instance)))
        .SelectMany(value => value as IEnumerable<object> ?? [value!])
        .OfType<Template>()
        .Append(ActorTemplates.Kraken);

    /// <summary>The clips that are known to be played on this very object.</summary>
    private static IEnumerable<string> ClipsOf(SceneObject obj)
    {
        // The kraken's prefixes are spelt out because "ch_kraken_" alone would also take in the
        // "ch_kraken_arm_" clips, which belong to objects with a KrakenArmLoop. "ch_kraken_ascend"
        // covers "ch_kraken_ascend_first" too.
        string[] prefixes = obj.GetComponent<Character>() switch
        {
            CharacterMain => ["ch_main_"],
            EnemyBoss => ["ch_dr_"],
            EnemyKraken =>
                ["ch_kraken_idle", "ch_kraken_ascend", "ch_kraken_runaway", "ch_kraken_hurt", "ch_kraken_death"],
            Enemy => Foes,
            _ => obj.GetComponent<KrakenArmLoop>() is null ? [] : ["ch_kraken_arm_"],
        };
        // The entry and default clips are added without a look into Resources.Clips, so a name
        // that does not exist still reaches Misfit and is reported. Missing components yield null
        // and drop out.
        return Resources.Clips.Keys.Where(name => prefixes.Any(name.StartsWith))
            .Concat(obj.GetComponent<Props>() is { IsScenery: false } props ? ClipsOf(props) : [])
            .Append(obj.GetComponent<Animator>()?.Entry?.Clip)
            .Append(obj.GetComponent<Animation>()?.DefaultClip)
            .OfType<string>();
    }

    /// <summary>
    /// Names returned without a filter are compulsory and become faults when the clip is missing.
    /// Those filtered by ContainsKey are optional and are checked only if they exist.
    /// </summary>
    private static IEnumerable<string> ClipsOf(Props props)
    {
        string prefix = Props.GetClipPrefix(props.type);
        // With the prefix "props_mob" and the id 6 this would be "props_mob_6", and its optional
        // companion for PropsCh "props_mob_6_trans".
        string own = $"{prefix}_{PropsManager.ParseId(props.type, props.Name)}";
        return props switch
        {
            PropsReuse => [prefix + Props.SuffixEnable, prefix + Props.SuffixDisable],
            PropsDoor => [own + "_door"],
            PropsCh => new[] { own, own + "_trans" }.Where(name => name == own || Resources.Clips.ContainsKey(name)),
            PropsArt => new[] { own }.Where(Resources.Clips.ContainsKey),
            PropsObstacle => new[] { prefix + Props.SuffixEnable }.Where(Resources.Clips.ContainsKey),
            _ => [],
        };
    }

    /// <summary>Why the clip cannot be played on the object; null when it can.</summary>
    private static string? Misfit(string name, SceneObject obj)
    {
        if (!Resources.Clips.TryGetValue(name, out Clip? clip) || obj.GetComponent<ClipPlayer>() is null)
        {
            return $"{obj.Name} cannot play {name}.";
        }

        // The path "." means the object itself and needs no child. Missing children come before
        // events that no component understands, and only the first is returned, so mending one may
        // bring up the next.
        return clip.Tracks.Select(track => track.Path).Where(path => path != "." && obj.Find(path) is null)
            .Concat(clip.Events.Select(e => e.Message)
                .Where(message => !obj.Components.Any(component => message.IsUnderstoodBy(component.GetType())))
                .Select(message => message.Method))
            .Select(missing => $"{obj.Name} has no {missing} for {name}.")
            .FirstOrDefault();
    }
}

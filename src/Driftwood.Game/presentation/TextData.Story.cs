/*
 * Holds the story texts as tables whose index is the numeric value of Data.Lang, so the order of
 * the entries decides which language the player sees. The getters in the other half of this class
 * index straight into them, with no fallback: a table that is too short throws, and two swapped
 * entries show the wrong language without any error. The opening and blackout texts follow the
 * language in the settings and therefore need Init first, while the ending getters take the
 * language from their caller. Line breaks are set by hand in each translation.
 */
namespace Driftwood.Game;

// The opening, the endings and the blackout.
public static partial class TextData
{
    /// <summary>
    /// The first slot has to stay, since English is language 0. Removing it would move Japanese
    /// from index 1 to 0, shift the languages after it in the same way, and leave index 15 past the
    /// end of the array.
    /// </summary>
    public static readonly string[] OpeningText =
    [
        "",
        "船が難破し流れ着いた先は\n森に囲まれた島だった",
        "船只失事后，你漂流到了\n一座被森林环绕的小岛",
        "船隻失事後，你漂流到了\n一座被森林環繞的小島",
        "배가 난파되어 떠밀려 온 곳은\n숲으로 둘러싸인 섬이었다",
        "Als Schiffbrüchiger bist du auf\neiner Insel angeschwemmt worden,\ndie dicht bewaldet ist.",
        "Après le naufrage, les vagues\nvous déposent sur une île\ncouverte de forêts.",
        "Корабль пошёл ко дну,\nи волны вынесли тебя на остров,\nпоросший лесом.",
        "Dopo il naufragio, le onde\nti portano su un'isola\ncoperta di foreste.",
        "Depois do naufrágio, as ondas\nlevaram você a uma ilha\ncoberta de florestas.",
        "Tras el naufragio, las olas\nte arrastran hasta una isla\ncubierta de bosques.",
        "Na een schipbreuk spoel je aan\nop een dichtbebost eiland.",
        "Statek zatonął, a fale\nwyrzuciły cię na wyspę\nporośniętą lasem.",
        "Kapalmu karam dan kamu terdampar\ndi pulau yang diselimuti hutan.",
        "เรืออับปาง\nคุณก็เลยต้องมาติดอยู่บนเกาะที่ปกคลุมไปด้วยต้นไม้",
        "जहाज़ डूब गया और लहरें आपको\nजंगल से घिरे एक द्वीप पर ले आईं।",
    ];

    /// <summary>
    /// GetEnding reads this with the language it is passed, not the one in the settings. Each entry
    /// has exactly one line break, so a new translation should also fit on two lines.
    /// </summary>
    public static readonly string[] EndingText =
    [
        "Thus. No more threats to\nthe peace of the island. Is gone...",
        "こうして\n島の平和をおびやかす者はいなくなった･･･",
        "就这样，\n再也没有人威胁小岛的和平了……",
        "就這樣，\n再也沒有人威脅小島的和平了……",
        "이리하여 섬의 평화를\n위협하는 자는 사라졌다...",
        "Und so bedrohte niemand mehr\nden Frieden der Insel...",
        "Ainsi, plus rien ne menaça\nla paix de l'île...",
        "С тех пор ничто не угрожало\nпокою острова...",
        "E così, più nulla minacciò\nla pace dell'isola...",
        "E assim, nada mais ameaçou\na paz da ilha...",
        "Y así, nada volvió a amenazar\nla paz de la isla...",
        "En zo bedreigde niemand nog\nde vrede op het eiland...",
        "I tak nic już nie zagrażało\nspokojowi wyspy...",
        "Maka, tak ada lagi yang\nmengancam kedamaian pulau...",
        "และแล้ว\nก็ไม่มีใครคุกคามความสงบของเกาะอีก...",
        "और इस तरह द्वीप की शांति को\nकोई ख़तरा नहीं रहा...",
    ];

    /// <summary>
    /// Only English and Japanese have a text. The spread adds Max - 2 nulls, so the array is as
    /// long as the language count and later languages read null instead of running past the end:
    /// with 16 languages, indexes 2 to 15 are null. Callers must handle that null. A text for a
    /// further language has to go in at its own index, with the number of nulls reduced to match.
    /// </summary>
    public static readonly string?[] WaitForUpdateText =
        ["Wait for updates...", "アップデートを待て...", .. new string?[(int)Data.Lang.Max - 2]];

    /// <summary>
    /// First half of the underground ending. It is read separately from the second half, so a
    /// caller must pass the same language to both getters. The entries take one line, except the
    /// Korean one, which takes two.
    /// </summary>
    public static readonly string[] EndingUnderGroundText_1 =
    [
        "And so, the fairies were saved...",
        "こうして 捕らわれた妖精たちは救われた...",
        "就这样，被囚禁的妖精们得救了……",
        "就這樣，被囚禁的妖精們得救了……",
        "이리하여 붙잡혔던\n요정들은 구출되었다...",
        "Und so wurden die Feen gerettet...",
        "Ainsi, les fées furent sauvées...",
        "Так феи были спасены...",
        "E così, le fate furono salvate...",
        "E assim, as fadas foram salvas...",
        "Y así, las hadas quedaron libres...",
        "En zo werden de feeën gered...",
        "I tak wróżki zostały ocalone...",
        "Maka, para peri pun selamat...",
        "และแล้ว เหล่าภูตก็ได้รับอิสรภาพ...",
        "और इस तरह परियाँ बचा ली गईं...",
    ];

    /// <summary>
    /// Second half of the underground ending, with the thanks to the player. Entries run to three
    /// lines, except the Thai one with two, so the space for it must hold three.
    /// </summary>
    public static readonly string[] EndingUnderGroundText_2 =
    [
        "Thank you for playing!\nPlease wait for the update\nuntil the next adventure.",
        "プレイありがとうございます!\n次の冒険まで\nアップデートをお待ちください",
        "感谢游玩！\n下一场冒险\n敬请期待后续更新",
        "感謝遊玩！\n下一場冒險\n敬請期待後續更新",
        "플레이해 주셔서 감사합니다!\n다음 모험이 담길\n업데이트를 기다려 주세요.",
        "Danke fürs Spielen!\nDas nächste Abenteuer kommt\nmit einem Update.",
        "Merci d'avoir joué !\nLa prochaine aventure arrivera\navec une mise à jour.",
        "Спасибо за игру!\nНовое приключение ждёт тебя\nв следующем обновлении.",
        "Grazie per aver giocato!\nLa prossima avventura arriverà\ncon un aggiornamento.",
        "Obrigado por jogar!\nA próxima aventura chegará\nem uma atualização.",
        "¡Gracias por jugar!\nLa próxima aventura llegará\ncon una actualización.",
        "Bedankt voor het spelen!\nHet volgende avontuur komt\nmet een update.",
        "Dziękujemy za grę!\nKolejna przygoda nadejdzie\nwraz z aktualizacją.",
        "Terima kasih sudah bermain!\nNantikan petualangan berikutnya\ndi pembaruan mendatang.",
        "ขอบคุณที่เล่นเกมนี้!\nโปรดรออัปเดตการผจญภัยครั้งต่อไป",
        "खेलने के लिए धन्यवाद!\nअगले रोमांच के लिए\nअपडेट का इंतज़ार करें।",
    ];

    /// <summary>
    /// The loss of half the coins is only worded here and not calculated, so a change to that rule
    /// means editing all sixteen entries. They take two or three lines: Japanese, both Chinese
    /// texts and Thai are the two-line ones.
    /// </summary>
    public static readonly string[] GameOverText =
    [
        "You blacked out. \nYou will lose half of your coins \nand start again from your base..",
        "気絶しました\nコインが半分になって拠点から再開します",
        "你失去了知觉。\n金币减半，从营地重新开始。",
        "你失去了知覺。\n金幣減半，從營地重新開始。",
        "기절하였습니다.\n코인의 절반을 잃고\n거점으로 복귀합니다.",
        "Du bist ohnmächtig geworden. \nDu verlierst die Hälfte deiner Münzen \nund startest von deiner Basis aus neu.",
        "Vous vous êtes évanoui.\nVous perdez la moitié de vos pièces\net repartez de votre base.",
        "Ты потерял(-а) сознание.\nТы лишишься половины монет\nи начнёшь заново со своей базы.",
        "Hai perso conoscenza.\nPerderai metà delle monete\ne ricomincerai dalla tua base.",
        "Você desmaiou.\nVai perder metade das moedas\ne recomeçar da sua base.",
        "Te desmayaste.\nPerderás la mitad de tus monedas\ny volverás a tu base.",
        "Je hebt een black-out.\nJe verliest de helft van je munten\nen begint weer bij je basis.",
        "Tracisz przytomność.\nStracisz połowę monet\ni zaczniesz od swojej bazy.",
        "Kamu pingsan.\nSeparuh koinmu hilang dan\nkamu mulai lagi dari markas.",
        "คุณเป็นลม\nเสียเหรียญครึ่งหนึ่งและเริ่มใหม่ที่ฐาน",
        "आप ब्लैक आउट हो गए।\nआपके आधे सिक्के चले जाएँगे और\nआप अपने ठिकाने से फिर शुरू करेंगे।",
    ];

    /// <summary>
    /// Words the offer that spares the player the coin loss announced in GameOverText. Both tables
    /// are read with the language in the settings, so they match when shown together. Each entry
    /// has two lines.
    /// </summary>
    public static readonly string[] GameOverVideoText =
    [
        "Watch an ad to restart\nwithout losing any coins.",
        "動画広告を見てコインを\n減らさずに再開する",
        "观看广告，\n不损失金币重新开始",
        "觀看廣告，\n不損失金幣重新開始",
        "광고를 보고 코인을\n잃지 않고 다시 시작",
        "Werbung ansehen und ohne\nMünzverlust neu starten.",
        "Voir une pub pour repartir\nsans perdre de pièces.",
        "Посмотри рекламу, чтобы\nне потерять монеты.",
        "Guarda un annuncio e riparti\nsenza perdere monete.",
        "Veja um anúncio e recomece\nsem perder moedas.",
        "Mira un anuncio y continúa\nsin perder monedas.",
        "Bekijk een advertentie en\nhoud al je munten.",
        "Obejrzyj reklamę i wróć\nbez utraty monet.",
        "Tonton iklan untuk lanjut\ntanpa kehilangan koin.",
        "ดูโฆษณาเพื่อเริ่มใหม่\nโดยไม่เสียเหรียญ",
        "विज्ञापन देखें और बिना सिक्के\nगँवाए फिर शुरू करें।",
    ];

    /// <summary>
    /// A blackout message that says nothing about coins, for use where GameOverText would announce
    /// a loss that does not apply. Entries take one or two lines, so a layout must cope with both.
    /// </summary>
    public static readonly string[] GameOverRestartText =
    [
        "You blacked out. \nYou will start again from your base..",
        "気絶しました\n拠点から再開します",
        "你失去了知觉。\n从营地重新开始。",
        "你失去了知覺。\n從營地重新開始。",
        "기절하였습니다.\n거점으로 복귀합니다.",
        "Du bist ohnmächtig geworden. \nstartest von deiner Basis aus neu.",
        "Vous vous êtes évanoui. \nrecommencer depuis votre base.",
        "Ты потерял(-а) сознание. \nначнешь заново со своей базы.",
        "Hai perso conoscenza.\nricomincerai dalla tua base.",
        "Você desmaiou.\nirá novamente para o início.",
        "Te desmayaste.\nvolverá al principio.",
        "Je hebt een black-out.",
        "Tracisz przytomność.",
        "Kamu pingsan.",
        "คุณเป็นลม",
        "आप ब्लैक आउट हो गए।",
    ];
}

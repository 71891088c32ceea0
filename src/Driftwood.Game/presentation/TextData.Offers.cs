/*
 * Supplies the wording for video rewards, review requests and links that fail to open, as plain
 * data with no logic. RewardVideo is a rectangular table read by reward type and then language:
 * row 0 promises coins, row 1 items and row 2 double coins, so the rows must keep the order of the
 * enum's values. The other arrays are read by language alone. All of them use the language order
 * of the class, with English at 0, Japanese at 1 and Hindi at 15. Line breaks are written into the
 * strings, so a changed translation has to be broken again by hand.
 */
namespace Driftwood.Game;

// Texts of the gift offer, of the request for a rating, and of the alert for a link that cannot open.
public static partial class TextData
{
    /// <summary>By <see cref="UIReward.Type"/>.</summary>
    public static readonly string[,] RewardVideo =
    {
        {
            "Find the treasure!\nWatch the video and earn coins.",
            "財宝を発見！\n動画を見てコインを獲得しよう",
            "发现宝藏！\n观看视频即可获得金币",
            "發現寶藏！\n觀看影片即可獲得金幣",
            "보물 발견!\n영상을 보고 코인을 받으세요",
            "Schatz gefunden!\nVideo ansehen, Münzen erhalten.",
            "Trésor découvert !\nUne vidéo contre des pièces ?",
            "Найдено сокровище!\nСмотри видео и получай монеты.",
            "Tesoro trovato!\nGuarda il video e ottieni monete.",
            "Tesouro encontrado!\nVeja o vídeo e ganhe moedas.",
            "¡Tesoro encontrado!\nMira el vídeo y gana monedas.",
            "Schat gevonden!\nBekijk de video en verdien munten.",
            "Znaleziono skarb!\nObejrzyj film i zdobądź monety.",
            "Harta karun ditemukan!\nTonton video dan dapatkan koin.",
            "พบสมบัติแล้ว!\nดูวิดีโอเพื่อรับเหรียญ",
            "ख़ज़ाना मिल गया!\nवीडियो देखें और सिक्के पाएँ।",
        },
        {
            "Find the treasure!\nWatch the video and earn items.",
            "財宝を発見！\n動画を見てアイテムを獲得しよう",
            "发现宝藏！\n观看视频即可获得道具",
            "發現寶藏！\n觀看影片即可獲得道具",
            "보물 발견!\n영상을 보고 아이템을 받으세요",
            "Schatz gefunden!\nVideo ansehen, Items erhalten.",
            "Trésor découvert !\nUne vidéo contre des objets ?",
            "Найдено сокровище!\nСмотри видео и получай предметы.",
            "Tesoro trovato!\nGuarda il video e ottieni oggetti.",
            "Tesouro encontrado!\nVeja o vídeo e ganhe itens.",
            "¡Tesoro encontrado!\nMira el vídeo y gana objetos.",
            "Schat gevonden!\nBekijk de video en verdien items.",
            "Znaleziono skarb!\nObejrzyj film i zdobądź łupy.",
            "Harta karun ditemukan!\nTonton video dan dapatkan item.",
            "พบสมบัติแล้ว!\nดูวิดีโอเพื่อรับไอเทม",
            "ख़ज़ाना मिल गया!\nवीडियो देखें और सामान पाएँ।",
        },
        {
            "Watch the video\nEarn double the coins",
            "動画を見て\nコインを2倍もらおう！",
            "观看视频\n获得双倍金币！",
            "觀看影片\n獲得雙倍金幣！",
            "영상을 보고\n코인을 2배로 받으세요!",
            "Video ansehen und\ndoppelte Münzen erhalten!",
            "Regardez la vidéo\net doublez vos pièces !",
            "Посмотри видео\nи получи вдвое больше монет!",
            "Guarda il video\ne raddoppia le monete!",
            "Veja o vídeo\ne ganhe moedas em dobro!",
            "¡Mira el vídeo\ny gana el doble de monedas!",
            "Bekijk de video\nen verdien dubbele munten!",
            "Obejrzyj film\ni zdobądź dwa razy więcej monet!",
            "Tonton video\ndan dapatkan koin dua kali lipat!",
            "ดูวิดีโอ\nรับเหรียญเป็นสองเท่า!",
            "वीडियो देखें\nऔर दोगुने सिक्के पाएँ!",
        },
    };

    /// <summary>
    /// The counterpart to RewardVideo for a video that was not watched to its end. It has no reward
    /// type, so one sentence must suit coins, items and doubled coins alike. Only the Japanese and
    /// Korean entries carry a line break; the others are a single line.
    /// </summary>
    public static readonly string[] FailureRewardVideo =
    [
        "The video didn't finish.",
        "動画の視聴が\n完了しませんでした",
        "视频未播放完毕",
        "影片未播放完畢",
        "영상 시청이\n완료되지 않았습니다",
        "Das Video wurde abgebrochen.",
        "La vidéo a été interrompue.",
        "Видео не досмотрено.",
        "Il video è stato interrotto.",
        "O vídeo não terminou.",
        "El vídeo no ha terminado.",
        "De video is onderbroken.",
        "Film został przerwany.",
        "Video belum selesai ditonton.",
        "ดูวิดีโอไม่จบ",
        "वीडियो पूरा नहीं हुआ।",
    ];

    /// <summary>
    /// The entries differ in height, which matters to whatever displays them: Japanese takes four
    /// lines, both Chinese scripts and Korean take three, and the other languages two. They are not
    /// literal translations of each other either, as only the Japanese one mentions a five-star
    /// rating. Check the tallest entry, not the English one, when the layout changes.
    /// </summary>
    public static readonly string[] ReviewText =
    [
        "Do you mind writing a review?\nIt would be encouraging.",
        "もしこのゲームが気に入ったら\nレビューして頂けませんか？\n高評価(★★★★★)が増えると\n大変励みになります。",
        "如果你喜欢这款游戏，\n能为我们写条评价吗？\n这会是莫大的鼓励。",
        "如果你喜歡這款遊戲，\n能為我們寫則評論嗎？\n這會是莫大的鼓勵。",
        "게임이 마음에 드셨다면\n리뷰를 남겨 주시겠어요?\n큰 힘이 됩니다.",
        "Magst du das Spiel bewerten?\nDas würde uns sehr anspornen.",
        "Voulez-vous laisser un avis ?\nCela nous encouragerait.",
        "Не хочешь оставить отзыв?\nЭто нас очень поддержит.",
        "Ti va di scrivere una recensione?\nPer noi conterebbe molto.",
        "Que tal deixar uma avaliação?\nSeria um grande incentivo.",
        "¿Te animas a dejar una reseña?\nNos motivaría mucho.",
        "Wil je een recensie schrijven?\nDat zou ons enorm helpen.",
        "Napiszesz nam recenzję?\nTo bardzo nas zmotywuje.",
        "Maukah kamu menulis ulasan?\nItu akan menyemangati kami.",
        "ช่วยเขียนรีวิวให้หน่อยได้ไหม?\nจะเป็นกำลังใจให้เราอย่างมาก",
        "क्या आप समीक्षा लिखना चाहेंगे?\nइससे हमारा हौसला बढ़ेगा।",
    ];

    /// <summary>
    /// Follows on from ReviewText, with at most three lines: Japanese, both Chinese scripts and
    /// Korean use three, the rest two. The English entry speaks only of future updates, while the
    /// others also thank the player, so a translation should not be checked word for word against
    /// the English.
    /// </summary>
    public static readonly string[] ReviewThanksText =
    [
        "I hope to increase your satisfaction\nwith future updates.",
        "レビューありがとうございます。\n満足して頂けるようこれからも\n開発をがんばります。",
        "感谢你的评价！\n我们会继续努力，\n让游戏更好玩。",
        "感謝你的評論！\n我們會繼續努力，\n讓遊戲更好玩。",
        "리뷰 감사합니다.\n더 만족하실 수 있도록\n계속 노력하겠습니다.",
        "Vielen Dank! Mit den nächsten\nUpdates wird es noch besser.",
        "Merci ! Les prochaines mises à jour\nrendront le jeu encore meilleur.",
        "Спасибо! С обновлениями\nигра станет ещё лучше.",
        "Grazie! I prossimi aggiornamenti\nrenderanno il gioco migliore.",
        "Obrigado! O jogo ficará ainda\nmelhor com as atualizações.",
        "¡Gracias! El juego será aún mejor\ncon las próximas actualizaciones.",
        "Bedankt! Met nieuwe updates\nwordt het spel nog beter.",
        "Dziękujemy! Z każdą aktualizacją\ngra będzie jeszcze lepsza.",
        "Terima kasih! Gim ini akan makin\nseru di pembaruan berikutnya.",
        "ขอบคุณสำหรับรีวิว\nเราจะพัฒนาเกมให้ดียิ่งขึ้นต่อไป",
        "धन्यवाद! आने वाले अपडेट से\nहम खेल को और बेहतर बनाएँगे।",
    ];

    /// <summary>
    /// Each entry is one complete sentence without a line break, and it neither names the link nor
    /// leaves room for one at the end. The same text therefore fits any link, whatever the reason
    /// it failed to open.
    /// </summary>
    public static readonly string[] LinkUnavailableText =
    [
        "This link cannot be opened.",
        "このリンクは開けません。",
        "无法打开此链接。",
        "無法開啟此連結。",
        "이 링크를 열 수 없습니다.",
        "Dieser Link lässt sich nicht öffnen.",
        "Impossible d'ouvrir ce lien.",
        "Не удаётся открыть ссылку.",
        "Impossibile aprire questo link.",
        "Não foi possível abrir este link.",
        "No se puede abrir este enlace.",
        "Deze link kan niet worden geopend.",
        "Nie można otworzyć tego linku.",
        "Tautan ini tidak dapat dibuka.",
        "เปิดลิงก์นี้ไม่ได้",
        "यह लिंक खोला नहीं जा सकता।",
    ];
}

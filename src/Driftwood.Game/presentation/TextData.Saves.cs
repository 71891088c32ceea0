/*
 * Covers four outcomes of saving and loading, plus the message for a second running copy. A failed
 * write has two versions, depending on whether an earlier save exists; a failed read has two more,
 * depending on whether the previous save could be loaded instead. The Get methods without
 * parameters pick the entry at Current, the language of the running game. GetAlreadyRunningText
 * cannot rely on that, so it works out the language from the preferences found in the folder and
 * the locale. The caller chooses the method that matches what happened, as nothing here examines
 * the disk.
 */
namespace Driftwood.Game;

// What the notice about the saved game says; the folder and the file names follow on lines of their own. The
// panel breaks the lines itself, except in Thai, whose words it cannot tell apart, and Hindi, set by hand.
public static partial class TextData
{
    /// <summary>
    /// Each entry makes two promises that the saving code has to keep: the last save is intact, and
    /// further attempts will follow. Use it only when an earlier save exists, otherwise
    /// SaveFailedFirstText is the right one. Every entry ends with a colon because the folder comes
    /// next, so a new translation must put the mention of the folder last. The Thai and Hindi
    /// entries contain their own breaks and take four lines each, which have to be set again
    /// whenever their wording changes.
    /// </summary>
    public static readonly string[] SaveFailedText =
    [
        "Your progress cannot be saved: the disk is full or cannot be written to. Your last save is safe, and the game keeps trying. The save folder:",
        "進行状況を保存できません。ディスクがいっぱいか書き込めません。前回のセーブは無事で、保存は自動で再試行されます。保存先のフォルダ：",
        "无法保存游戏进度：磁盘已满或无法写入。上次的存档完好无损，游戏会继续尝试保存。存档文件夹：",
        "無法儲存遊戲進度：磁碟已滿或無法寫入。上次的存檔完好無損，遊戲會繼續嘗試儲存。存檔資料夾：",
        "진행 상황을 저장할 수 없습니다. 디스크가 가득 찼거나 쓸 수 없습니다. 마지막 저장은 안전하며, 게임이 계속 저장을 시도합니다. 저장 폴더:",
        "Dein Fortschritt lässt sich nicht speichern: Die Festplatte ist voll oder gesperrt. Der letzte Spielstand ist sicher, das Spiel versucht es weiter. Der Speicherordner:",
        "Impossible d'enregistrer : le disque est plein ou protégé. La dernière sauvegarde est intacte, et le jeu réessaie sans cesse. Le dossier de sauvegarde :",
        "Прогресс не сохраняется: диск заполнен или защищён от записи. Последнее сохранение цело, игра пробует снова. Папка сохранений:",
        "Impossibile salvare: il disco è pieno o protetto. L'ultimo salvataggio è al sicuro e il gioco continua a riprovare. La cartella dei salvataggi:",
        "Não é possível salvar: o disco está cheio ou protegido. O último salvamento está seguro, e o jogo continua tentando. A pasta do salvamento:",
        "No se puede guardar: el disco está lleno o protegido. La última partida guardada está a salvo y el juego sigue intentándolo. La carpeta de guardado:",
        "Je voortgang kan niet worden opgeslagen: de schijf is vol of beveiligd. Je laatste opslag is veilig; het spel blijft proberen. De opslagmap:",
        "Nie można zapisać postępu: dysk jest pełny lub zablokowany. Ostatni zapis jest bezpieczny, a gra wciąż próbuje zapisać. Folder zapisu:",
        "Progres tidak dapat disimpan: disk penuh atau tidak bisa ditulisi. Simpanan terakhir aman, dan gim terus mencoba menyimpan. Folder simpanan:",
        "ไม่สามารถบันทึกความคืบหน้าได้ ดิสก์เต็ม\nหรือเขียนไม่ได้ ข้อมูลที่บันทึกล่าสุดยังปลอดภัย\nและเกมจะพยายามบันทึกต่อไป\nโฟลเดอร์ที่บันทึก:",
        "आपकी प्रगति सहेजी नहीं जा सकती: डिस्क\nभरी है या उस पर लिखा नहीं जा सकता। पिछला\nसेव सुरक्षित है, खेल कोशिश करता रहेगा।\nसेव का फ़ोल्डर:",
    ];

    /// <summary>The same, when no save has been written yet that could be safe.</summary>
    public static readonly string[] SaveFailedFirstText =
    [
        "Your progress cannot be saved: the disk is full or cannot be written to. Nothing has been saved yet, and the game keeps trying. The save folder:",
        "進行状況を保存できません。ディスクがいっぱいか書き込めません。まだ何も保存されていませんが、保存は自動で再試行されます。保存先のフォルダ：",
        "无法保存游戏进度：磁盘已满或无法写入。目前还没有任何存档，游戏会继续尝试保存。存档文件夹：",
        "無法儲存遊戲進度：磁碟已滿或無法寫入。目前還沒有任何存檔，遊戲會繼續嘗試儲存。存檔資料夾：",
        "진행 상황을 저장할 수 없습니다. 디스크가 가득 찼거나 쓸 수 없습니다. 아직 저장된 것이 없으며, 게임이 계속 저장을 시도합니다. 저장 폴더:",
        "Dein Fortschritt lässt sich nicht speichern: Die Festplatte ist voll oder gesperrt. Bisher ist nichts gespeichert, das Spiel versucht es weiter. Der Speicherordner:",
        "Impossible d'enregistrer : le disque est plein ou protégé. Rien n'est encore sauvegardé, et le jeu réessaie sans cesse. Le dossier de sauvegarde :",
        "Прогресс не сохраняется: диск заполнен или защищён от записи. Пока ничего не сохранено, игра пробует снова. Папка сохранений:",
        "Impossibile salvare: il disco è pieno o protetto. Non è ancora salvato nulla e il gioco continua a riprovare. La cartella dei salvataggi:",
        "Não é possível salvar: o disco está cheio ou protegido. Nada foi salvo ainda, e o jogo continua tentando. A pasta do salvamento:",
        "No se puede guardar: el disco está lleno o protegido. Aún no se ha guardado nada y el juego sigue intentándolo. La carpeta de guardado:",
        "Je voortgang kan niet worden opgeslagen: de schijf is vol of beveiligd. Er is nog niets opgeslagen; het spel blijft proberen. De opslagmap:",
        "Nie można zapisać postępu: dysk jest pełny lub zablokowany. Nic jeszcze nie zapisano, a gra wciąż próbuje zapisać. Folder zapisu:",
        "Progres tidak dapat disimpan: disk penuh atau tidak bisa ditulisi. Belum ada yang tersimpan, dan gim terus mencoba menyimpan. Folder simpanan:",
        "ไม่สามารถบันทึกความคืบหน้าได้ ดิสก์เต็ม\nหรือเขียนไม่ได้ ยังไม่มีข้อมูลที่บันทึกไว้\nและเกมจะพยายามบันทึกต่อไป\nโฟลเดอร์ที่บันทึก:",
        "आपकी प्रगति सहेजी नहीं जा सकती: डिस्क\nभरी है या उस पर लिखा नहीं जा सकता। अभी\nकुछ सहेजा नहीं गया, खेल कोशिश करेगा।\nसेव का फ़ोल्डर:",
    ];

    /// <summary>
    /// For the case where no save could be read and play starts from the beginning. It tells the
    /// player that the damaged files, in the plural, still exist unchanged, so it is true only if
    /// they were set aside before the new game writes its own save. As with the other notices, the
    /// closing colon leads into the location. Thai is broken by hand into two lines and Hindi into
    /// three.
    /// </summary>
    public static readonly string[] SaveLostText =
    [
        "Your saved game could not be read, so a new game has begun. The damaged files are kept, untouched, in:",
        "セーブデータを読み込めなかったため、新しいゲームを始めました。壊れたファイルは消さずに次の場所に残してあります：",
        "无法读取存档，因此开始了新游戏。损坏的文件原样保留在：",
        "無法讀取存檔，因此開始了新遊戲。損壞的檔案原樣保留在：",
        "저장된 게임을 읽을 수 없어 새 게임을 시작했습니다. 손상된 파일은 지우지 않고 다음 위치에 보관했습니다:",
        "Dein Spielstand war nicht lesbar, darum beginnt ein neues Spiel. Die beschädigten Dateien liegen unverändert in:",
        "La sauvegarde est illisible, une nouvelle partie commence donc. Les fichiers abîmés sont conservés tels quels dans :",
        "Сохранение не читается, поэтому начата новая игра. Повреждённые файлы сохранены без изменений в папке:",
        "Il salvataggio non è leggibile, quindi è iniziata una nuova partita. I file danneggiati sono conservati intatti in:",
        "O jogo salvo não pôde ser lido, então um novo jogo começou. Os arquivos danificados foram guardados intactos em:",
        "La partida guardada no se pudo leer, así que empieza una nueva. Los archivos dañados se conservan intactos en:",
        "Je opgeslagen spel kon niet worden gelezen, dus begint een nieuw spel. De beschadigde bestanden staan nog in:",
        "Nie udało się odczytać zapisu, więc zaczęła się nowa gra. Uszkodzone pliki zachowano bez zmian w folderze:",
        "Simpanan gim tidak dapat dibaca, jadi gim baru dimulai. Berkas yang rusak disimpan tanpa diubah di:",
        "อ่านเกมที่บันทึกไว้ไม่ได้ จึงเริ่มเกมใหม่\nไฟล์ที่เสียหายถูกเก็บไว้โดยไม่แตะต้องที่:",
        "सहेजा गया खेल पढ़ा नहीं जा सका, इसलिए\nनया खेल शुरू हुआ है। ख़राब फ़ाइलें बिना\nबदले यहाँ रखी गई हैं:",
    ];

    /// <summary>
    /// For the milder case, where the newest save was unreadable but the one before it loaded. The
    /// player loses only the progress between those two saves, which the text calls the last step,
    /// and a single damaged file is mentioned where SaveLostText speaks of several. Showing the
    /// wrong one of the two would either alarm the player or hide the loss of a whole game. Thai
    /// takes two lines here and Hindi three.
    /// </summary>
    public static readonly string[] SaveRecoveredText =
    [
        "Your latest save could not be read, so the one before it was loaded: your last step is lost. The damaged file is kept in:",
        "最新のセーブを読み込めなかったため、その一つ前を読み込みました。最後の一歩は失われました。壊れたファイルの保存先：",
        "无法读取最新的存档，因此载入了前一个存档，最后一步的进度已丢失。损坏的文件保留在：",
        "無法讀取最新的存檔，因此載入了前一個存檔，最後一步的進度已遺失。損壞的檔案保留在：",
        "최근 저장을 읽을 수 없어 그 전 저장을 불러왔습니다. 마지막 한 걸음은 사라졌습니다. 손상된 파일은 다음 위치에 있습니다:",
        "Der neueste Spielstand war nicht lesbar, der vorige wurde geladen: Dein letzter Schritt fehlt. Die beschädigte Datei liegt in:",
        "La dernière sauvegarde est illisible, la précédente a été chargée : votre dernière étape est perdue. Le fichier abîmé est dans :",
        "Последнее сохранение не читается, загружено предыдущее: последний шаг потерян. Повреждённый файл лежит в:",
        "L'ultimo salvataggio non è leggibile, è stato caricato quello prima: l'ultimo passo è perso. Il file danneggiato è in:",
        "O último salvamento não pôde ser lido, então o anterior foi carregado: o último passo se perdeu. O arquivo danificado está guardado em:",
        "La última partida guardada no se pudo leer y se cargó la anterior: tu último paso se perdió. El archivo dañado está en:",
        "De laatste opslag kon niet worden gelezen, de vorige is geladen: je laatste stap is verloren. Het beschadigde bestand staat in:",
        "Nie udało się odczytać ostatniego zapisu, wczytano poprzedni: ostatni krok przepadł. Uszkodzony plik zachowano w folderze:",
        "Simpanan terbaru tidak dapat dibaca, jadi yang sebelumnya dimuat: langkah terakhir hilang. Berkas rusak ada di:",
        "อ่านข้อมูลที่บันทึกล่าสุดไม่ได้ จึงโหลดครั้งก่อนหน้า\nความคืบหน้าขั้นสุดท้ายหายไป ไฟล์ที่เสียหายอยู่ที่:",
        "नया सेव पढ़ा नहीं जा सका, इसलिए उससे\nपहले वाला खोला गया: आपका आख़िरी क़दम\nखो गया। ख़राब फ़ाइल यहाँ रखी है:",
    ];

    /// <summary>Said by a second copy of the game, which starts no game of its own to take a language from.</summary>
    public static readonly string[] AlreadyRunningText =
    [
        "Driftwood is already running.",
        "Driftwoodはすでに起動しています。",
        "Driftwood 已在运行。",
        "Driftwood 已在執行。",
        "Driftwood가 이미 실행 중입니다.",
        "Driftwood läuft bereits.",
        "Driftwood est déjà lancé.",
        "Driftwood уже запущен.",
        "Driftwood è già in esecuzione.",
        "O Driftwood já está em execução.",
        "Driftwood ya se está ejecutando.",
        "Driftwood draait al.",
        "Driftwood jest już uruchomiony.",
        "Driftwood sudah berjalan.",
        "Driftwood กำลังทำงานอยู่แล้ว",
        "Driftwood पहले से चल रहा है।",
    ];

    /// <summary>In the language saved in the folder, else in the system's.</summary>
    public static string GetAlreadyRunningText(string folder, Locale locale) =>
        AlreadyRunningText[(int)Data.Setting.LangOf(PreferenceFile.Peek(folder), locale)];

    /// <summary>
    /// Returns only the fixed part of the notice, ending in a colon; the caller adds the folder.
    /// Current is read at the moment of the call, so a string fetched earlier stays in its old
    /// language after a change of language, and has to be fetched again.
    /// </summary>
    public static string GetSaveFailedText() => SaveFailedText[Current];

    /// <summary>
    /// Chosen instead of GetSaveFailedText while no save has been written, since that text would
    /// assure the player of a save that does not exist.
    /// </summary>
    public static string GetSaveFailedFirstText() => SaveFailedFirstText[Current];

    /// <summary>
    /// Means that a new game has replaced the unreadable one; when an older save was loaded,
    /// GetSaveRecoveredText applies.
    /// </summary>
    public static string GetSaveLostText() => SaveLostText[Current];

    /// <summary>
    /// Means that play goes on from the previous save, so the caller should ask for this only after
    /// that save has loaded.
    /// </summary>
    public static string GetSaveRecoveredText() => SaveRecoveredText[Current];
}

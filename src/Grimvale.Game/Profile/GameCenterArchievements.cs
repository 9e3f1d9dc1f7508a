/*
 * Builds achievement ids from the product-id prefix of the current settings, the letter a and a
 * number. The numbered properties go through Id, so the format is kept in one place and a change
 * there reaches them all. Nothing is stored: each read asks GameSettings.Current again, so an id
 * follows the settings in force at that moment. Code that has the number only at run time can call
 * Id directly.
 */
namespace Grimvale.Game;

/// <summary>The ids of the achievements, which begin with the configured product-id prefix.</summary>
public static class GameCenterArchievements
{
    /// <summary>
    /// Nothing ties this number to the properties below, so adding an achievement means raising it
    /// by hand along with the new property. Numbering starts at 1, so a loop over the ids runs from
    /// 1 up to and including Count.
    /// </summary>
    public const int Count = 60;

    /// <summary>
    /// These are computed properties because the prefix is known only at run time, which rules out
    /// constants. A static field would instead fix the prefix at the moment the class is first
    /// initialised.
    /// </summary>
    public static string GCArchievement1 => Id(1);
    public static string GCArchievement2 => Id(2);
    public static string GCArchievement3 => Id(3);
    public static string GCArchievement4 => Id(4);
    public static string GCArchievement5 => Id(5);
    public static string GCArchievement6 => Id(6);
    public static string GCArchievement7 => Id(7);
    public static string GCArchievement8 => Id(8);
    public static string GCArchievement9 => Id(9);
    public static string GCArchievement10 => Id(10);
    public static string GCArchievement11 => Id(11);
    public static string GCArchievement12 => Id(12);
    public static string GCArchievement13 => Id(13);
    public static string GCArchievement14 => Id(14);
    public static string GCArchievement15 => Id(15);
    public static string GCArchievement16 => Id(16);
    public static string GCArchievement17 => Id(17);
    public static string GCArchievement18 => Id(18);
    public static string GCArchievement19 => Id(19);
    public static string GCArchievement20 => Id(20);
    public static string GCArchievement21 => Id(21);
    public static string GCArchievement22 => Id(22);
    public static string GCArchievement23 => Id(23);
    public static string GCArchievement24 => Id(24);
    public static string GCArchievement25 => Id(25);
    public static string GCArchievement26 => Id(26);
    public static string GCArchievement27 => Id(27);
    public static string GCArchievement28 => Id(28);
    public static string GCArchievement29 => Id(29);
    public static string GCArchievement30 => Id(30);
    public static string GCArchievement31 => Id(31);
    public static string GCArchievement32 => Id(32);
    public static string GCArchievement33 => Id(33);
    public static string GCArchievement34 => Id(34);
    public static string GCArchievement35 => Id(35);
    public static string GCArchievement36 => Id(36);
    public static string GCArchievement37 => Id(37);
    public static string GCArchievement38 => Id(38);
    public static string GCArchievement39 => Id(39);
    public static string GCArchievement40 => Id(40);
    public static string GCArchievement41 => Id(41);
    public static string GCArchievement42 => Id(42);
    public static string GCArchievement43 => Id(43);
    public static string GCArchievement44 => Id(44);
    public static string GCArchievement45 => Id(45);
    public static string GCArchievement46 => Id(46);
    public static string GCArchievement47 => Id(47);
    public static string GCArchievement48 => Id(48);
    public static string GCArchievement49 => Id(49);
    public static string GCArchievement50 => Id(50);
    public static string GCArchievement51 => Id(51);
    public static string GCArchievement52 => Id(52);
    public static string GCArchievement53 => Id(53);
    public static string GCArchievement54 => Id(54);
    public static string GCArchievement55 => Id(55);
    public static string GCArchievement56 => Id(56);
    public static string GCArchievement57 => Id(57);
    public static string GCArchievement58 => Id(58);
    public static string GCArchievement59 => Id(59);
    /// <summary>
    /// The last number equals Count. Id does not check its argument, so callers keep to this range
    /// themselves; with a prefix of "x." this property gives "x.a60".
    /// </summary>
    public static string GCArchievement60 => Id(60);

    /// <summary>The id of achievement 1 to 60.</summary>
    public static string Id(int number) => GameSettings.Current.ProductIdPrefix + "a" + RecordText.Write(number);
}

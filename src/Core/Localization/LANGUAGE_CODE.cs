namespace Cafe.Core.Localization;

/// <summary>The languages the text tables can be in; <c>DISABLED</c> means "not forced".</summary>
public enum LANGUAGE_CODE
{
    DISABLED = 0,
    ES = 1,
    EN = 2,
    DE = 3,
    PT = 4,
    RU = 5,
    IT = 6,
    FR = 7,
    ZH = 8,
    ZH_TW = 9,
    JA = 10,
}

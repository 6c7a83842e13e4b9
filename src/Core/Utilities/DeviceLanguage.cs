namespace Cafe.Core.Utilities;

/// <summary>The device's language, by its English name.</summary>
public enum DeviceLanguage
{
    Unknown = 0,
    English,
    Spanish,
    Catalan,
    Basque,
    Galician,
    French,
    German,
    Italian,
    Portuguese,
    Russian,
    Chinese,
    Japanese,
    Korean,
    Dutch,
    Polish,
    Turkish,
    Arabic,
}

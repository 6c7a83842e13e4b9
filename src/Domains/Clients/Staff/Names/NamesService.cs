/*
 * Assembles names from the lists of the model found for a culture. GenerateName joins a first name
 * and a surname with one space; GenerateNickName takes a finished name, splits it at spaces and
 * fills the placeholders of a format that the same culture supplies.
 */
using System.Globalization;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Clients.Staff.Names;

/// <summary>Random first name and surname of a culture, and a handle made from a name.</summary>
internal sealed class NamesService(ICultureDataRepository cultures, IRandom random) : INamesService
{
    public string GenerateName(eNameGender gender, eCulture culture)
    {
        // Only Both uses up a draw here; Male and Female are settled without the random source.
        var female = gender == eNameGender.Female || (gender == eNameGender.Both && random.Next(0, 100) < 50);
        var model = cultures.GetModelForCulture(culture);
        var first = female ? model.GetFemaleName() : model.GetMaleName();
        return first + " " + model.GetSurname();
    }

    public string GenerateNickName(eNameGender gender, eCulture culture, string regularName)
    {
        var name = regularName ?? string.Empty;
        var words = name.Split(' ');
        var r2 = random.Next(60, 99);
        var r4 = random.Next(1960, 2023);
        var model = cultures.GetModelForCulture(culture);
        var format = model.GetNicknameFormat();
        var female = gender == eNameGender.Female;
        var nick0 = female ? model.GetFemaleNick() : model.GetMaleNick();
        var nick1 = female ? model.GetFemaleNick() : model.GetMaleNick();
        // The steps run in order, so text put in by one is scanned by the next. For "Ana Ruiz",
        // {N1} gives Ana, {N2} gives Ruiz and {N} gives Ana_Ruiz; a one-word name leaves {N2}
        // empty.
        return ("@" + format)
            .Replace("{R2}", r2.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{R4}", r4.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{N1}", words[0], StringComparison.Ordinal)
            .Replace("{N2}", words.Length > 1 ? words[1] : string.Empty, StringComparison.Ordinal)
            .Replace("{N}", name.Replace(" ", "_", StringComparison.Ordinal), StringComparison.Ordinal)
            .Replace("{0}", nick0, StringComparison.Ordinal)
            .Replace("{1}", nick1, StringComparison.Ordinal);
    }
}

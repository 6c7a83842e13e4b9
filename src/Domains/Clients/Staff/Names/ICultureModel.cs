namespace Cafe.Domains.Clients.Staff.Names;

/// <summary>One culture's name lists; each getter gives a random entry, or "" for an empty list.</summary>
internal interface ICultureModel
{
    eCulture Culture { get; }

    string GetMaleName();

    string GetFemaleName();

    string GetSurname();

    string GetNicknameFormat();

    string GetMaleNick();

    string GetFemaleNick();
}

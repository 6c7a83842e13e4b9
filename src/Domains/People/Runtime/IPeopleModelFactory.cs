namespace Cafe.Domains.People.Runtime;

internal interface IPeopleModelFactory
{
    /// <summary>The model of a new person, or null when the template is unknown.</summary>
    PeopleModel? CreateModel(int id, string templateId);
}

namespace Cafe.Modules.Time;

/// <summary>Values that every renderer of the scene reads by name, such as the position in the day cycle.</summary>
public interface IGlobalShaderValues
{
    void SetFloat(string name, float value);
}

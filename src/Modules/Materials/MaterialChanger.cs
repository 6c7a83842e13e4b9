using Cafe.Engine.Rendering;

namespace Cafe.Modules.Materials;

/// <summary>
/// Swaps a fixed set of renderers to one material and back. The materials to go back to are those the
/// renderers had when the changer was made, so any number of swaps in between resets to the original look.
/// </summary>
public sealed class MaterialChanger
{
    private readonly MeshRenderer?[] _renderers;
    private readonly Material?[] _originalMaterials;

    public MaterialChanger(IReadOnlyList<MeshRenderer?> renderers)
    {
        ArgumentNullException.ThrowIfNull(renderers);
        _renderers = new MeshRenderer?[renderers.Count];
        _originalMaterials = new Material?[renderers.Count];
        for (var i = 0; i < _renderers.Length; i++)
        {
            _renderers[i] = renderers[i];
            _originalMaterials[i] = renderers[i]?.SharedMaterial;
        }
    }

    public int RendererCount => _renderers.Length;

    /// <summary>Every renderer takes <paramref name="material"/>, except those whose material is excluded by name.</summary>
    public void ChangeMaterial(Material? material, IReadOnlyList<string>? excludedWords)
    {
        for (var i = 0; i < _renderers.Length; i++)
        {
            var renderer = _renderers[i];
            if (renderer != null && !ShouldBeExcluded(renderer.SharedMaterial, excludedWords))
            {
                SetMaterial(renderer, material);
            }
        }
    }

    public void ResetMaterial()
    {
        for (var i = 0; i < _renderers.Length; i++)
        {
            SetMaterial(_renderers[i], _originalMaterials[i]);
        }
    }

    public Material? GetOriginalMaterial(int index) =>
        (uint)index < (uint)_originalMaterials.Length ? _originalMaterials[index] : null;

    public void SaveOriginalMaterial(int index, Material? material)
    {
        if ((uint)index < (uint)_originalMaterials.Length)
        {
            _originalMaterials[index] = material;
        }
    }

    public static void SetMaterial(MeshRenderer? renderer, Material? material)
    {
        if (renderer != null)
        {
            renderer.SharedMaterial = material;
        }
    }

    /// <summary>True when the words are given, the material exists and its name contains one of them (case-sensitive).</summary>
    public static bool ShouldBeExcluded(Material? material, IReadOnlyList<string>? excludedWords)
    {
        if (excludedWords == null || excludedWords.Count == 0 || material == null)
        {
            return false;
        }

        for (var i = 0; i < excludedWords.Count; i++)
        {
            if (!string.IsNullOrEmpty(excludedWords[i]) && material.Name.Contains(excludedWords[i], StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}

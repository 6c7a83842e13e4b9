using Cafe.Engine.Rendering;

namespace Cafe.Modules.Materials;

/// <summary>Swaps a set of renderers to one material and back to the materials they had when it was made.</summary>
public sealed class MaterialChanger
{
    private readonly MeshRenderer?[] renderers;
    private readonly Material?[] originalMaterials;

    public MaterialChanger(IReadOnlyList<MeshRenderer?> renderers)
    {
        ArgumentNullException.ThrowIfNull(renderers);
        this.renderers = [.. renderers];
        originalMaterials = new Material?[this.renderers.Length];
        for (var i = 0; i < this.renderers.Length; i++)
        {
            originalMaterials[i] = this.renderers[i]?.SharedMaterial;
        }
    }

    public int Count => renderers.Length;

    public static bool ShouldBeExcluded(Material? material, IReadOnlyList<string>? excludedWords)
    {
        if (excludedWords is null || excludedWords.Count == 0 || material is null)
        {
            return false;
        }

        foreach (var word in excludedWords)
        {
            if (material.Name.Contains(word, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    public static void SetMaterial(MeshRenderer? renderer, Material? material)
    {
        if (renderer is not null)
        {
            renderer.SharedMaterial = material;
        }
    }

    public void ChangeMaterial(Material? material, IReadOnlyList<string>? excludedWords)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is not null && !ShouldBeExcluded(renderer.SharedMaterial, excludedWords))
            {
                renderer.SharedMaterial = material;
            }
        }
    }

    public void ResetMaterial()
    {
        for (var i = 0; i < renderers.Length; i++)
        {
            SetMaterial(renderers[i], originalMaterials[i]);
        }
    }

    public Material? GetOriginalMaterial(int index) =>
        index < 0 || index >= originalMaterials.Length ? null : originalMaterials[index];

    public void SaveOriginalMaterial(int index, Material? material)
    {
        if (index >= 0 && index < originalMaterials.Length)
        {
            originalMaterials[index] = material;
        }
    }
}

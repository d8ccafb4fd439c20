namespace KitchenDays.Game.FractureDemo;

/// <summary>Gives its renderer a material of its own, so changes to it reach this object only.</summary>
public class UniqueMaterial : Behaviour
{
    protected override void Start()
    {
        var r = GetComponent<MeshRenderer>();
        if (r?.sharedMaterial != null) r.sharedMaterial = new Material(r.sharedMaterial);
    }
}

namespace KitchenDays.Content;

/// <summary>The restaurant's regulars: four customer templates in their own shirts, facing +z, queueing at a table.</summary>
public static class QueueCustomers
{
    static readonly (string name, Color shirt)[] Variants =
    [
        ("customer_mia", Palette.Shirt),
        ("customer_leo", Color.FromHex("#FF8A5B")),
        ("customer_ivy", Color.FromHex("#7BD389")),
        ("customer_sam", Color.FromHex("#B48CF2")),
    ];

    public static List<RestaurentCustomerAnimationBehavior> Templates() => Variants.Select(v => Template(v.name, v.shirt)).ToList();

    static RestaurentCustomerAnimationBehavior Template(string name, Color shirt)
    {
        var root = GameObject.CreateTemplate(name);
        root.transform.localScale = new Vector3(0.72f, 0.72f, 0.72f); // smaller than in the days, so the table and the plate on it read
        // Seen only small behind the table: fewer segments on the round parts (the queue was half of Home's triangles).
        var handler = Customer.Create(root.transform, "rig", Vector3.Zero, shirt, yaw: 0, detail: 0.8f);
        var customer = root.AddComponent<RestaurentCustomerAnimationBehavior>();
        customer.Anim = handler.GetComponent<Animator>();
        customer.HandPos = handler.transform.Find("body/armR/hand");
        customer.CharacterEndingHandler = handler;
        return customer;
    }
}

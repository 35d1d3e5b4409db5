namespace Lumora.Content.Chapters.Farm;

/// <summary>What there is to find about the farm.</summary>
internal static class FarmKinds
{
    public static readonly Kind Egg = new(FarmFinds.Egg, new("Egg", "Yumurta", "Ovo", "بيضة"));
    public static readonly Kind Horseshoe = new(FarmFinds.Horseshoe, new("Horseshoe", "At nalı", "Ferradura", "حدوة حصان"));
    public static readonly Kind Corncob = new(FarmFinds.Corncob, new("Corn cob", "Mısır koçanı", "Espiga de milho", "كوز ذرة"));
    public static readonly Kind Carrot = new(FarmFinds.Carrot, new("Carrot", "Havuç", "Cenoura", "جزرة"));
    public static readonly Kind Apple = new(FarmFinds.Apple, new("Apple", "Elma", "Maçã", "تفاحة"));
    public static readonly Kind Cowbell = new(FarmFinds.Cowbell, new("Cowbell", "İnek çanı", "Chocalho", "جرس البقرة"));
    public static readonly Kind WateringCan =
        new(FarmFinds.WateringCan, new("Watering can", "Sulama kabı", "Regador", "مرشّة ماء"));
    public static readonly Kind StrawHat = new(FarmFinds.StrawHat, new("Straw hat", "Hasır şapka", "Chapéu de palha", "قبعة قش"));
    public static readonly Kind MilkBottle = new(FarmFinds.MilkBottle, new("Milk bottle", "Süt şişesi", "Garrafa de leite", "زجاجة حليب"));

    public static readonly Kind Ladybird =
        new(FarmFinds.Ladybird, new("Ladybird", "Uğur böceği", "Joaninha", "دعسوقة")) { IsOptional = true };
}

using Engine.UI;

namespace AgeGate;

/// <summary>One entry of the list of ages.</summary>
public sealed class AgeOption : UIComponent
{
    public required Label AgeText { get; init; }

    /// <summary>0 stands for no age.</summary>
    public int Age { get; set; }

    public void SetAge(int age) => (Age, AgeText.Text) = (age, age.ToString());
}

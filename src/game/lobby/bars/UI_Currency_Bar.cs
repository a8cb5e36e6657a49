namespace Musterfield.Game;

public abstract class UI_Currency_Bar : Component
{
    public void Refresh_Top_All() { }

    public void Refresh_Top_Gold() { }

    public void Refresh_Top_Jewel() { }

    public void Add_Top_Gold(int Value) { }

    public void Add_Top_Jewel(int Value) { }

    public void Add_Top_Fragment(int Value) { }

    public void Add_Top_Crystal(int Value) { }
}

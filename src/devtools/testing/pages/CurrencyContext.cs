/*
 * Writes eight sample amounts as prices in all the currencies that CurrencyExtension returns, one
 * amount per button. The numbered button classes differ only in the index they pass to
 * AmountButton, which uses it to read the page's prices for both its label and its action.
 */
namespace Larkspin.Test;

/// <summary>The page that writes an amount as a price in every currency.</summary>
public sealed class CurrencyContext : UnitTestContext
{
    /// <summary>
    /// Buttons refer to these by position, so the array needs at least eight entries, and
    /// reordering it changes which button tests which amount.
    /// </summary>
    public readonly float[] prices = [123456.78f, 100, 99, 59.99f, 34.59f, 5, 412345, 4125];

    public CurrencyContext(UnitTestUIController view) : base(view, "MISC") => Lay(this,
        new CurrencyTest0Button(this), new CurrencyTest1Button(this), new CurrencyTest2Button(this),
        new CurrencyTest3Button(this), new CurrencyTest4Button(this), new CurrencyTest5Button(this),
        new CurrencyTest6Button(this), new CurrencyTest7Button(this));

    public override void Init() { }

    abstract class AmountButton(CurrencyContext page, int index) : UnitTestButtonAction<CurrencyContext>(page)
    {
        /// <summary>
        /// Button 3 reads prices[3] and is labelled 59.99. The number is formatted in the current
        /// culture, so the decimal sign may be a comma.
        /// </summary>
        public override string name => $"{context.prices[index]}";

        public override void Action()
        {
            foreach (var (code, price) in CurrencyExtension.GetAllPriceString(context.prices[index]))
                Log.Progress($"{code} - {price}\n");
        }
    }

    sealed class CurrencyTest0Button(CurrencyContext page) : AmountButton(page, 0);
    sealed class CurrencyTest1Button(CurrencyContext page) : AmountButton(page, 1);
    sealed class CurrencyTest2Button(CurrencyContext page) : AmountButton(page, 2);
    sealed class CurrencyTest3Button(CurrencyContext page) : AmountButton(page, 3);
    sealed class CurrencyTest4Button(CurrencyContext page) : AmountButton(page, 4);
    sealed class CurrencyTest5Button(CurrencyContext page) : AmountButton(page, 5);
    sealed class CurrencyTest6Button(CurrencyContext page) : AmountButton(page, 6);
    sealed class CurrencyTest7Button(CurrencyContext page) : AmountButton(page, 7);
}

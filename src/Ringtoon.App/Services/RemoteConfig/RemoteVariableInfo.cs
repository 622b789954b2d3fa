/*
 * Holds a variable in four typed slots, of which TypeVariable selects the one that loading, saving
 * and setting use. The slots that don't match keep their initial values, so reading a long
 * variable through ValueDouble gives 0 rather than a converted number.
 */
namespace Ringtoon.App.Services.RemoteConfig;

/// <summary>One remote variable: its default and its current value, in the slots that match its type.</summary>
internal sealed class RemoteVariableInfo
{
    public required string Name;
    public required EnumVariable TypeVariable;
    public bool DefaultValueBoolean;
    public double DefaultValueDouble;
    public long DefaultValueLong;
    public string DefaultValueString = "";
    public bool ValueBoolean;
    public double ValueDouble;
    public long ValueLong;
    public string ValueString = "";

    public enum EnumVariable { BooleanValue, DoubleValue, LongValue, StringValue }

    public object? DefaultValue => InUse(DefaultValueBoolean, DefaultValueDouble, DefaultValueLong, DefaultValueString);

    /// <summary>
    /// Built from the name, so renaming a variable leaves its stored value behind under the old
    /// key.
    /// </summary>
    private string StoreKey => "RemoteVariable_" + Name;

    public object? GetValue() => InUse(ValueBoolean, ValueDouble, ValueLong, ValueString);

    /// <summary>
    /// The casts unbox and don't convert, so the boxed type must match exactly: a boxed int given
    /// to a LongValue variable throws InvalidCastException.
    /// </summary>
    public void SetValue(object value)
    {
        switch (TypeVariable)
        {
            case EnumVariable.BooleanValue: ValueBoolean = (bool)value; break;
            case EnumVariable.DoubleValue: ValueDouble = (double)value; break;
            case EnumVariable.LongValue: ValueLong = (long)value; break;
            case EnumVariable.StringValue: ValueString = (string)value; break;
        }
    }

    public void LoadData()
    {
        switch (TypeVariable)
        {
            case EnumVariable.BooleanValue: ValueBoolean = Handset.Current.Store.Load(StoreKey, DefaultValueBoolean); break;
            case EnumVariable.DoubleValue: ValueDouble = Handset.Current.Store.Load(StoreKey, DefaultValueDouble); break;
            case EnumVariable.LongValue: ValueLong = Handset.Current.Store.Load(StoreKey, DefaultValueLong); break;
            case EnumVariable.StringValue: ValueString = Handset.Current.Store.Load(StoreKey, DefaultValueString); break;
        }
    }

    public void SaveData() => Handset.Current.Store.Save(StoreKey, GetValue());

    /// <summary>
    /// The arms share no common type, so each result is boxed as its own type: a long stays a long,
    /// as the cast in SetValue needs. Null comes only from an undefined TypeVariable.
    /// </summary>
    private object? InUse(bool flag, double fraction, long whole, string text) => TypeVariable switch
    {
        EnumVariable.BooleanValue => flag,
        EnumVariable.DoubleValue => fraction,
        EnumVariable.LongValue => whole,
        EnumVariable.StringValue => text,
        _ => null,
    };
}

namespace Nolu.Numbers;

public static partial class Exponent
{
    /// <summary>The short and the long name of the power of ten with so many digits.</summary>
    public readonly record struct ExponentName(int digits, string abbr, string name);

    public static readonly ExponentName Infinity = new(999, ".INF", "Infinity");

    /// <summary>The powers of a thousand, from one upwards.</summary>
    public static readonly IReadOnlyList<ExponentName> Exponents = Number(
        ("", ""), ("K", "Thousand"), ("M", "Million"), ("B", "Billion"), ("T", "Trillion"), ("Qn", "Quadrillion"),
        ("Qt", "Quintillion"), ("Sx", "Sextillion"), ("Sp", "Septillion"), ("Oc", "Octillion"), ("No", "Nonillion"),
        ("Dc", "Decillion"), ("Und", "Undecillion"), ("Dud", "Duodecillion"), ("Trd", "Tredecillion"),
        ("Qtd", "Quattuordecillion"), ("Qnd", "Quindecillion"), ("Sxd", "Sexdecillion"), ("Spd", "Septendecillion"),
        ("Ocd", "Octodecillion"), ("Nod", "Novendecillion"), ("Vig", "Vigintillion"), ("Unv", "Unvigintillion"),
        ("Duv", "Duovigintillion"), ("Trv", "Trevigintillion"), ("Qtv", "Quattuorvigintillion"),
        ("Qnv", "Quinquavigintillion"), ("Sxv", "Sexvigintillion"), ("Spv", "Septemvigintillion"),
        ("Ocv", "Octovigintillion"), ("Nov", "Novemvigintillion"), ("Trg", "Trigintillion"), ("Unt", "Untrigintillion"),
        ("Dut", "Duotrigintillion"), ("Trt", "Tretrigintillion"), ("Qtt", "Quattuortrigintillion"),
        ("Qnt", "Quinquatrigintillion"), ("Sxt", "Sextrigintillion"), ("Spt", "Septentrigintillion"),
        ("Oct", "Octotrigintillion"), ("Nvt", "Noventrigintillion"), ("Qug", "Quadragintillion"),
        ("Unq", "Unquadragintillion"), ("Duq", "Duoquadragintillion"), ("Trq", "Trequadragintillion"),
        ("Qtq", "Quattuorquadragintillion"), ("Qnq", "Quinquaquadragintillion"), ("Sxq", "Sexquadragintillion"),
        ("Spq", "Septenquadragintillion"), ("Ocq", "Octoquadragintillion"), ("Nvq", "Novenquadragintillion"),
        ("Qng", "Quinquagintillion"), ("Unu", "Unquinquagintillion"), ("Duu", "Duoquinquagintillion"),
        ("Tru", "Trequinquagintillion"), ("Qtu", "Quattuorquinquagintillion"), ("Qnu", "Quinquaquinquagintillion"),
        ("Sxu", "Sexquinquagintillion"), ("Spu", "Septenquinquagintillion"), ("Ocu", "Octoquinquagintillion"),
        ("Nvu", "Novenquinquagintillion"), ("Sxg", "Sexagintillion"), ("Uns", "Unsexagintillion"),
        ("Dus", "Duosexagintillion"), ("Trs", "Tresexagintillion"), ("Qts", "Quattuorsexagintillion"),
        ("Qns", "Quinquasexagintillion"), ("Sxs", "Sexsexagintillion"), ("Sps", "Septensexagintillion"),
        ("Ocs", "Octosexagintillion"), ("Nvs", "Novensexagintillion"), ("Seg", "Septuagintillion"),
        ("Unp", "Unseptuagintillion"), ("Dup", "Duoseptuagintillion"), ("Trp", "Treseptuagintillion"),
        ("Qtp", "Quattuorseptuagintillion"), ("Qnp", "Quinquaseptuagintillion"), ("Sxp", "Sexseptuagintillion"),
        ("Spp", "Septenseptuagintillion"), ("Ocp", "Octoseptuagintillion"), ("Nvp", "Novenseptuagintillion"),
        ("Ocg", "Octogintillion"), ("Uno", "Unoctogintillion"), ("Duo", "Duooctogintillion"),
        ("Tro", "Treoctogintillion"), ("Qto", "Quattuoroctogintillion"), ("Qno", "Quinquaoctogintillion"),
        ("Sxo", "Sexoctogintillion"), ("Spo", "Septenoctogintillion"), ("Oco", "Octooctogintillion"),
        ("Nvo", "Novenoctogintillion"), ("Nog", "Nonagintillion"), ("Unn", "Unnonagintillion"),
        ("Dun", "Duononagintillion"), ("Trn", "Trenonagintillion"), ("Qtn", "Quattuornonagintillion"),
        ("Qnn", "Quinquanonagintillion"), ("Sxn", "Sexnonagintillion"), ("Spn", "Septennonagintillion"),
        ("Ocn", "Octononagintillion"), ("Nvn", "Novennonagintillion"), ("Cen", "Centillion"), ("Uncn", "Uncentillion"),
        ("Ducn", "Duocentillion"));

    private static ExponentName[] Number(params (string Short, string Long)[] names) =>
        [.. names.Select((name, group) => new ExponentName(group * GroupDigits, name.Short, name.Long))];
}

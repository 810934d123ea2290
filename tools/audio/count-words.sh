# shellcheck shell=bash
# A count as a coach says it: 27 is "twenty-seven", 107 "one oh seven", 127 "one twenty-seven",
# 200 "two hundred". Sourced by the generator, which speaks these words, and by the count check,
# which listens for them.
count_words() {
    local n="$1"
    local ones=(zero one two three four five six seven eight nine ten eleven twelve thirteen
        fourteen fifteen sixteen seventeen eighteen nineteen)
    local tens=("" "" twenty thirty forty fifty sixty seventy eighty ninety)
    below_hundred() {
        local m="$1"
        if (( m < 20 )); then
            printf '%s' "${ones[m]}"
        elif (( m % 10 == 0 )); then
            printf '%s' "${tens[m / 10]}"
        else
            printf '%s-%s' "${tens[m / 10]}" "${ones[m % 10]}"
        fi
    }
    if (( n < 100 )); then
        below_hundred "$n"
    elif (( n % 100 == 0 )); then
        printf '%s hundred' "${ones[n / 100]}"
    elif (( n % 100 < 10 )); then
        printf '%s oh %s' "${ones[n / 100]}" "${ones[n % 100]}"
    else
        printf '%s %s' "${ones[n / 100]}" "$(below_hundred $(( n % 100 )))"
    fi
}

# Story chapter 1: one page after each "#page N" line; \n breaks a line.
# A page may open with "@speaker ID" (who speaks: imouto the little sister, senpai the
# senior classmate, ore the narrator saying something aloud; narration has none) and
# "@face SPRITE" (the portrait it shows, one sprite name per portrait, left to right).
#page 0
@speaker ore
「よっしゃ！」▼
#page 1
公園のベンチでスマホのクイズゲームをしていた俺は、
思わず声を上げた。▼
#page 2
ノーマルモード、三問全問正解。
これでやっと、次のモードに進める。▼
#page 3
@speaker ore
「ふっふっふ……
もしかして俺って、天才なんじゃないか？」▼
#page 4
だれも見ていないのをいいことに、
俺はベンチで小さくガッツポーズをした。▼
#page 5
春の日ざしがあたたかい。
子どもたちの笑い声と、鳩の鳴き声。▼
#page 6
平和な日曜日の午後だ。▼
#page 7
……そういえば。
今日は妹と、公園の入り口で待ち合わせを
していたんだった。▼
#page 8
約束の時間は、とっくに過ぎている。
しまった。クイズに夢中で、
すっかり忘れていた。▼
#page 9
スマホの通知を見ると、
未読のメッセージがずらりと並んでいた。▼
#page 10
@speaker imouto
「お兄ちゃーん！」▼
#page 11
@speaker imouto
遠くから妹が駆けてくる。
ほっぺたをふくらませて、明らかに怒っている。
「どこにいたの！　ずっと待ってたんだよ！」▼
#page 12

#page 13
@speaker imouto
「クイズ？
わたしが待ってるあいだ、
ずっとクイズしてたの？」▼
#page 14
@speaker imouto
「信じられない！
わたしより、クイズのほうが大事なんだ！」▼
#page 15
@speaker imouto
「メッセージ、四十七件も送ったんだよ？
一件も既読にならないし！」▼
#page 16
@speaker imouto
「電話だって、十二回もかけたのに！」▼
#page 17
@speaker imouto
「事故にあったのかと思って……
すっごく、すっごく心配したんだから」▼
#page 18
@speaker imouto
「お兄ちゃんはいつもそう。
わたしのこと、ぜんぜん見てない」▼
#page 19
@speaker imouto
「……罰として、今日は一日
わたしに付き合うこと！」▼
#page 20
@speaker imouto
「返事は？」
「……はい」
妹はようやく、少しだけ表情をゆるめた。▼
#page 21
@speaker imouto
「あっ、そうだ！
お兄ちゃん、わたしクレープ食べたい！」▼
#page 22
@speaker imouto
「駅前の新しいお店。お兄ちゃんのおごりね」
「はいはい」▼
#page 23
@speaker imouto
「はい、は一回！」
妹はそう言って、俺の腕にぎゅっとしがみついた。▼
#page 24
@speaker imouto
「ねえねえ、クイズならわたしも出せるよ！
お兄ちゃんの好きな食べ物、
わたし全部言えるもん」▼
#page 25
@speaker imouto
「カレー、からあげ、オムライス。
あと、わたしが作ったハンバーグ！」▼
#page 26
@speaker imouto
「ね？　全問正解でしょ？」
得意げに笑う妹に、
俺は苦笑いするしかなかった。▼
#page 27
@speaker imouto
「えへへ。お兄ちゃんのことなら、
なんでも知ってるよ」▼
#page 28
@speaker imouto
「好きな色も、靴のサイズも。
昨日の夜、何時に寝たのかも」▼
#page 29
@speaker imouto
「夜中の二時まで起きてたでしょ。
お兄ちゃんの部屋の明かり、ついてたもん」▼
#page 30
@speaker imouto
「夜ふかしはだめだよ？
わたし、ちゃんと見てるからね」▼
#page 31
俺たちはクレープを買って、
噴水の前のベンチに座った。▼
#page 32
妹はいちごのクレープ。
俺はチョコバナナ。▼
#page 33
@speaker imouto
「お兄ちゃんの、ひと口ちょうだい」
返事をする前に、妹はもうかじっていた。▼
#page 34
夕方の風が吹いて、噴水のしぶきが光る。
こうしていると、
まるで普通の仲のいい兄妹だ。▼
#page 35
……いや、普通の仲のいい兄妹なんだけど。▼
#page 36
ふと、妹が俺の顔を
じっとのぞきこんできた。▼
#page 37
@speaker imouto
「ねえ、お兄ちゃん」▼
#page 38
@speaker imouto
「わたしね、お兄ちゃんのこと大好き」▼
#page 39
@speaker imouto
「だから、ずっといっしょにいてね」▼
#page 40
@speaker imouto
「大人になっても、ずーっと。
約束だよ？」▼
#page 41
妹は小指を差し出して、にっこり笑った。▼
#page 42

#page 43
@speaker imouto
「……考えておく、って何？」
妹の笑顔が、すっと消えた。▼
#page 44
@speaker imouto
「あ、わかった！　照れてるんだ！
もう、お兄ちゃんってば素直じゃないなあ」▼
#page 45
@speaker imouto
「じゃあ、指きりげんまん」
細い小指が、俺の小指にしっかりとからまった。▼
#page 46
@speaker imouto
「うそついたら、針千本のーます」
目を閉じて歌う妹の声は、
なぜか少しも笑っていなかった。▼
#page 47
@speaker imouto
「ふふっ。これでお兄ちゃんは、
ずっとわたしのもの」▼
#page 48

#page 49
数日後の夜。▼
#page 50
自分の部屋で、
俺はクイズゲームの続きをしていた。▼
#page 51
スマホが鳴った。クラスメイトの佐藤さんだ。
『明日の小テスト、範囲どこだっけ？』▼
#page 52
『数学の三章だよ』と返信して、
俺はスマホを机に置いた。▼
#page 53
時計を見ると、もう夜の十一時だ。▼
#page 54
@speaker ore
「そろそろ寝るか……」▼
#page 55
トン、トン、トン。
廊下を歩く、小さな足音。▼
#page 56
@speaker imouto
「お兄ちゃん、まだ起きてる？」
ドアの向こうから、妹の声がした。▼
#page 57
@speaker imouto
ドアを開けると、枕を抱えた妹が立っていた。
「……こわい夢、見ちゃった」▼
#page 58
@speaker imouto
「お兄ちゃんが、どこか遠くに
行っちゃう夢」▼
#page 59
@speaker imouto
「ちょっとだけ、ここにいてもいい？」
涙目で笑う妹を、追い返せるわけがない。▼
#page 60
@speaker imouto
「やった。お兄ちゃん、やさしい。
……ところで、さっきスマホ鳴ってたよね。
だれから？」▼
#page 61

#page 62
@speaker imouto
「女の子なんだ。……ふうん」▼
#page 63
@speaker imouto
「なんで女の子が、
こんな夜にお兄ちゃんに連絡してくるの？」▼
#page 64
@speaker imouto
「……ねえ、その人の名前、教えて？」
妹はにこりともせずに言った。▼
#page 65
@speaker imouto
「なーんてね！
じょうだんだよ、じょうだん」▼
#page 66
@speaker imouto
「お兄ちゃんに友だちがいて、
わたし、うれしいなあ」▼
#page 67
@speaker imouto
「でも、いちばんはわたしだよね？」▼
#page 68
@speaker imouto
妹は俺のベッドにもぐりこんで、
布団を鼻まで引き上げた。
「今日はここで寝る」▼
#page 69
@speaker imouto
「……だめ？」
潤んだ目で見上げられて、
俺はため息をついた。▼
#page 70
@speaker imouto
「昔はよく、いっしょに寝てくれたのに」
妹は目を閉じて、小さくつぶやいた。▼
#page 71
@speaker imouto
「お父さんもお母さんも、帰りが遅いでしょ。
この家で、わたしには
お兄ちゃんしかいないの」▼
#page 72
@speaker imouto
「だから、お兄ちゃんがいなくなったら、
わたし……」▼
#page 73
@speaker imouto
「……どうしたらいいか、わかんないよ」▼
#page 74
妹の声がふるえていた。
窓の外で、風がびゅうっと鳴った。▼
#page 75
@speaker imouto
「だから、約束やぶったら許さないからね」
急に、妹の声が低くなった。▼
#page 76
@speaker imouto
「……ふふ、びっくりした？
お兄ちゃん、すぐ顔に出るんだもん」▼
#page 77

#page 78
@speaker imouto
「……重い？　わたしが？」▼
#page 79
@speaker imouto
「ひどい！　わたしはこんなに
お兄ちゃんのこと考えてるのに！」▼
#page 80
@speaker imouto
「もういい。お兄ちゃんが寝るまで、
ここで見張ってるから」▼
#page 81
@speaker imouto
「罰として、スマホは没収です」
妹は俺のスマホを、さっと取り上げた。▼
#page 82
@speaker imouto
「クイズばっかりして、
女の子とメッセージして。
もう、お兄ちゃんのばか」▼
#page 83
@speaker imouto
「明日の朝、返してあげる。
おやすみ、お兄ちゃん」▼
#page 84
@speaker imouto
暗闇の中で、妹が小さく笑った気がした。
「……佐藤さん、かあ」▼
#page 85

